/*
 * Signs one fixed player in and out by means of a single stored flag, and answers requests for
 * friends and achievements with empty lists. Signing in or out goes through Change, which stores
 * the flag and then calls Report; the first login only reports.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;

namespace Corvane.Host.Services;

/// <summary>Game services with one player, who is the same in every data folder and has neither friends nor achievements.</summary>
sealed class SignInService : HostService
{
    public const string PlayerId = "local-player";
    public const string PlayerName = "Local Player";

    /// <summary>
    /// Records signing out, not in, so the player counts as signed in while it is unset.
    /// </summary>
    const string SignedOutKey = "host.signed_out";

    public SignInService(LocalHost host) : base(host, NComm.COMP_GAME_LIB)
    {
        On(GameLib.IS_AVAILABLE, request => Reply(request, GameLib.R_IS_AVAILABLE));
        On(GameLib.INIT_LOGIN, _ => Report(byPlayer: false));
        On(GameLib.AUTH_USER, _ => Change(signedOut: false));
        On(GameLib.LOGOUT_USER, _ => Change(signedOut: true));
        On(GameLib.LOAD_ACHIEVEMENTS, request => Reply(request, GameLib.R_LOAD_ACHIEVEMENTS, data: new() { ["l"] = new List<object?>() }));
        On(GameLib.LOAD_FRIENDS, request => Reply(request, GameLib.R_LOAD_FRIENDS, data: new() { ["f"] = new List<object?>() }));
    }

    void Change(bool signedOut)
    {
        World.Preferences.SetFlag(SignedOutKey, signedOut);
        World.Preferences.Save();
        // Report reads the state back from the preferences, so the flag must be written first.
        Report(byPlayer: true);
    }

    void Report(bool byPlayer)
    {
        var data = new Payload().WithFlag("z", byPlayer);
        if (World.Preferences.GetFlag(SignedOutKey))
            Raise(GameLib.R_LOGIN, GameLib.LOGIN_NO, data: data);
        else
            Raise(GameLib.R_LOGIN, data: data.With("i", PlayerId).With("n", PlayerName));
    }
}
