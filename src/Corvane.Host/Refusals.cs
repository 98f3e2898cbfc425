using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using static Corvane.Framework.Components.BaseComp;

namespace Corvane.Host;

/// <summary>How to say no to each request. The game waits for ever for its replies, so what no service takes is refused.</summary>
static class Refusals
{
    /// <summary>The first argument of a pack's last reply; the usual error status would mean that it waits for Wi-Fi.</summary>
    public const int PackFinished = 3;

    public const string Reason = "The local host does not offer this";

    /// <summary>What a consent reply carries in its first argument when the host could not ask.</summary>
    const int ConsentFailed = -1;

    static readonly Dictionary<int, Dictionary<int, int>> ReplyNumbers = new()
    {
        [NComm.COMP_GAME_LIB] = new()
        {
            [GameLib.INIT_LOGIN] = GameLib.R_LOGIN,
            [GameLib.AUTH_USER] = GameLib.R_LOGIN,
            [GameLib.CREATE_TB_GAME] = GameLib.R_CREATE_TB_GAME,
            [GameLib.LOAD_GAMES] = GameLib.R_LOAD_GAMES,
            [GameLib.GET_PLAYER_INFO] = GameLib.R_GET_PLAYER_INFO,
            [GameLib.GET_TB_GAME_DATA] = GameLib.R_GET_TB_GAME_DATA,
            [GameLib.TB_SEND_MOVE] = GameLib.R_TB_SEND_MOVE,
            [GameLib.TB_END_MATCH] = GameLib.R_TB_END_MATCH,
            [GameLib.TB_NUDGE] = GameLib.R_TB_NUDGE,
            [GameLib.TB_RESP_INVITE] = GameLib.R_TB_RESP_INVITE,
            [GameLib.TB_REMATCH] = GameLib.R_TB_REMATCH,
            [GameLib.TB_REMOVE_GAME] = GameLib.R_TB_REMOVE_GAME,
            [GameLib.TB_QUIT_OUT] = GameLib.R_TB_QUIT_OUT,
            [GameLib.LOAD_FRIENDS] = GameLib.R_LOAD_FRIENDS,
            [GameLib.FRIENDS_REQUEST] = GameLib.R_FRIENDS_REQUEST,
            [GameLib.GET_SCORE] = GameLib.R_GET_SCORE,
            [GameLib.LOAD_ACHIEVEMENTS] = GameLib.R_LOAD_ACHIEVEMENTS,
            [GameLib.REPORT_ACHIEVEMENT] = GameLib.R_REPORT_ACHIEVEMENT,
            [GameLib.GET_FRIENDS_BEST_SCORE] = GameLib.R_GET_FRIENDS_BEST_SCORE,
            [GameLib.SHOW_ACHIEVEMENTS] = GameLib.R_SHOW_ACHIEVEMENTS,
            [GameLib.IS_AVAILABLE] = GameLib.R_IS_AVAILABLE,
            [GameLib.GET_SCORES] = GameLib.R_GET_SCORES,
            [GameLib.GET_STORAGE_DATA] = GameLib.R_GET_STORAGE_DATA,
            [GameLib.SET_STORAGE_DATA] = GameLib.R_SET_STORAGE_DATA,
            [GameLib.IS_STORAGE_AVAILABLE] = GameLib.R_IS_STORAGE_AVAILABLE,
            [GameLib.GET_SERVER_AUTH] = GameLib.R_GET_SERVER_AUTH,
            [GameLib.LOAD_FRIENDS_WITH_PERMISSION] = GameLib.R_LOAD_FRIENDS_WITH_PERMISSION,
            [GameLib.LOAD_PLAYER_INFO_2] = GameLib.R_LOAD_PLAYER_INFO_2,
        },
        [NComm.COMP_STORE] = new()
        {
            [Store.STORE_AVAILABLE] = Store.R_STORE_AVAILABLE,
            [Store.STORE_API_AVAILABLE] = Store.R_STORE_API_AVAILABLE,
            [Store.STORE_GET_PRODUCT] = Store.R_STORE_GET_PRODUCT,
            [Store.STORE_GET_PRODUCTS] = Store.R_STORE_GET_PRODUCTS,
            [Store.STORE_HAS_APP] = Store.R_STORE_HAS_APP,
        },
        [NComm.COMP_MISC] = new()
        {
            [Misc.MISC_UPGRADED] = Misc.R_MISC_UPGRADED,
            [Misc.MISC_ALERT] = Misc.R_MISC_ALERT,
            [Misc.MISC_GET_PLATFORM_VARIANT] = Misc.R_MISC_GET_PLATFORM_VARIANT,
            [Misc.MISC_PLATFORM_HARDWARE] = Misc.R_MISC_PLATFORM_HARDWARE,
            [Misc.MISC_GET_PACKAGE_VERSION] = Misc.R_MISC_GET_PACKAGE_VERSION,
            [Misc.MISC_LOAD_ASSET_DATA] = Misc.R_MISC_LOAD_ASSET_DATA,
            [Misc.MISC_LOAD_ON_DEMAND_ASSET] = Misc.R_MISC_LOAD_ON_DEMAND_ASSET,
            [Misc.MISC_FB_COMMAND] = Misc.R_MISC_FB_COMMAND,
            [Misc.MISC_RATE_AVAILABLE] = Misc.R_MISC_RATE_AVAILABLE,
            [Misc.MISC_CONNECTED_DISPLAY_INFO] = Misc.R_MISC_CONNECTED_DISPLAY_INFO,
            [Misc.MISC_GET_NOTIFICATION_PARAM] = Misc.R_MISC_GET_NOTIFICATION_PARAM,
            [Misc.MISC_GET_REFERER] = Misc.R_MISC_GET_REFERER,
            [Misc.MISC_GET_OPEN_URI] = Misc.R_MISC_GET_OPEN_URI,
            [Misc.MISC_SAVE_SECURE] = Misc.R_MISC_SAVE_SECURE,
            [Misc.MISC_GET_SECURE] = Misc.R_MISC_GET_SECURE,
            [Misc.MISC_GET_PUSH_TOKEN] = Misc.R_MISC_GET_PUSH_TOKEN,
            [Misc.MISC_HAS_NOTIFICATION_PERMISSION] = Misc.R_MISC_HAS_NOTIFICATION_PERMISSION,
            [Misc.MISC_ASK_NOTIFICATION_PERM_CB] = Misc.R_MISC_ASK_NOTIFICATION_PERM_CB,
            [Misc.MISC_GET_NOTIFICATION_PARAMS] = Misc.R_MISC_GET_NOTIFICATION_PARAMS,
        },
        [NComm.COMP_ADS] = new()
        {
            [Ads.REWARD_ADS_AVAILABLE] = Ads.R_REWARD_ADS_AVAILABLE,
            [Ads.REQ_CONSENT] = Ads.R_REQ_CONSENT,
            [Ads.CHANGE_CONSENT] = Ads.R_CHANGE_CONSENT,
        },
        [NComm.COMP_NETWORK] = new()
        {
            [Network.IS_AVAILABLE] = Network.R_IS_AVAILABLE,
            [Network.START_SERVICE] = Network.R_START_SERVICE,
            [Network.START_DISCOVERY] = Network.R_START_DISCOVERY,
        },
        [NComm.COMP_AUTH] = new()
        {
            [Auth.AUTH_GET_SERVICES] = Auth.R_AUTH_GET_SERVICES,
            [Auth.AUTH_IS_LOGGED_IN] = Auth.R_AUTH_IS_LOGGED_IN,
            [Auth.AUTH_LOGIN] = Auth.R_AUTH_LOGIN,
            [Auth.AUTH_LOGOUT] = Auth.R_AUTH_LOGOUT,
        },
    };

    /// <summary>None for a command that expects no answer.</summary>
    public static NativeMessage? To(NativeMessage request, string reason = Reason)
    {
        if (!ReplyNumbers.TryGetValue(request.Component, out var numbers) || !numbers.TryGetValue(request.Command, out int number))
            return null;
        var no = new NativeMessage(request.Component, number, request.RequestId, ERROR);
        return (request.Component, request.Command) switch
        {
            // The login state answers a login; a sub-command that has no request id of its own gets nothing else.
            (NComm.COMP_MISC, Misc.MISC_FB_COMMAND) => request.A1 is Misc.FB_INIT_LOGIN or Misc.FB_LOGIN
                ? no with { RequestId = 0, A1 = Misc.FB_INIT_LOGIN, A2 = ERROR, Data = new() { ["e"] = reason } }
                : request.RequestId != 0 ? no with { A1 = request.A1, A2 = ERROR, Data = new() { ["e"] = reason } } : null,

            // Replies that carry facts rather than a status: no variant, no consent asked for.
            (NComm.COMP_MISC, Misc.MISC_GET_PLATFORM_VARIANT) => no with { A1 = Misc.PLATFORM_VARIANT_NONE, A2 = Misc.PLATFORM_VARIANT_NONE },
            (NComm.COMP_ADS, Ads.REQ_CONSENT) => no with { A1 = ConsentFailed, A2 = Ads.CONSENT_UNKNOWN },

            // A cloud copy finds its storage by the name and the user in the data.
            (NComm.COMP_GAME_LIB, GameLib.GET_STORAGE_DATA) => no with { Data = request.Data },
            (NComm.COMP_MISC, Misc.MISC_LOAD_ASSET_DATA) => no with { A1 = request.A1, Data = new() { ["e"] = reason } },
            (NComm.COMP_MISC, Misc.MISC_LOAD_ON_DEMAND_ASSET) => no with { A1 = PackFinished, Data = new() { ["e"] = reason } },

            // The game believes this no only from a platform that claims to rate natively.
            (NComm.COMP_MISC, Misc.MISC_RATE_AVAILABLE) => no with { A2 = OK },
            (NComm.COMP_AUTH, Auth.AUTH_GET_SERVICES) => no with { Data = new() { ["l"] = new List<object?>() } },

            // These name the service first; then 1 means an error to a login, and a yes to the others.
            (NComm.COMP_AUTH, _) => no with { A1 = request.A1, A2 = request.Command == Auth.AUTH_LOGIN ? 1 : 0 },
            _ => no,
        };
    }
}
