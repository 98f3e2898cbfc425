using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

public sealed partial class GameLib
{
    const int MATCH_CANCEL = 3;

    public enum TBErr { CANCEL, OTHER }

    public void createTurnBasedGame(
        int minPlayers, int maxPlayers, string? message, uint group, uint mask, List<string>? ids,
        Action<GameLib, TBGameInfo>? onSuccess, Action<GameLib, TBErr>? onError)
    {
        var data = new Payload { ["gr"] = group, ["ms"] = mask }.With("ids", ids).With("msg", message);
        Ask(CREATE_TB_GAME, onSuccess, onError, minPlayers, maxPlayers, data);
    }

    public void loadTurnBasedGames(Action<GameLib, List<TBGameInfo>>? onLoadTBSuccess, Action<GameLib, TBErr>? onLoadTBError) =>
        Ask(LOAD_GAMES, onLoadTBSuccess, onLoadTBError);

    public void getPlayerInfo(
        List<string> playerIds, int photoSize, Action<List<UserInfo>>? onPlayerInfoSuccess, Action<GameLib, TBErr>? onPlayerInfoError) =>
        Ask(GET_PLAYER_INFO, onPlayerInfoSuccess, onPlayerInfoError, photoSize, data: new() { ["i"] = playerIds });

    public void getTBGameData(string gameId, Action<byte[]?>? onGameDataSuccess, Action<GameLib, TBErr>? onGameDataError) =>
        Ask(GET_TB_GAME_DATA, onGameDataSuccess, onGameDataError, data: new() { ["i"] = gameId });

    public void tbSendMove(
        string gameId, List<int> nextParticipants, long timeout, string? message, byte[] moveData,
        Action<TBGameInfo>? onTBSendSuccess, Action? onTBSendError)
    {
        var data = Match(gameId).With("n", nextParticipants).With("t", timeout).With("md", Convert.ToBase64String(moveData));
        Ask(TB_SEND_MOVE, onTBSendSuccess, onTBSendError, data: data.With("ms", message));
    }

    public void tbEndMatch(
        string gameId, byte[] gameData, string? message, List<int> playerStates, Action<TBGameInfo>? onTBEndSuccess, Action? onTBEndError)
    {
        var data = Match(gameId).With("gd", Convert.ToBase64String(gameData)).With("p", playerStates);
        Ask(TB_END_MATCH, onTBEndSuccess, onTBEndError, data: data.With("ms", message));
    }

    public void tbNudge(string gameId, List<int> players, string? message, Action<bool>? onStatus) =>
        Ask(TB_NUDGE, onStatus, data: new() { ["g"] = gameId, ["p"] = players, ["m"] = message });

    public void tbRespInvite(string gameId, bool accept, Action<TBGameInfo?>? onSuccess, Action? onError) =>
        Ask(TB_RESP_INVITE, onSuccess, onError, Flag(accept), data: Match(gameId));

    public void rematch(string gameId, Action<TBGameInfo>? onSuccess, Action? onError) =>
        Ask(TB_REMATCH, onSuccess, onError, data: Match(gameId));

    public void removeGame(string gameId, Action? onSuccess, Action? onError) => Ask(TB_REMOVE_GAME, onSuccess, onError, data: Match(gameId));

    public void quitOutOfTurn(string gameId, int outcome, Action? onSuccess, Action? onError) =>
        Ask(TB_QUIT_OUT, onSuccess, onError, outcome, data: Match(gameId));

    static Payload Match(string gameId) => new() { ["g"] = gameId };

    void HandleMatchReply(int command, int reqId, int a1, Payload? data)
    {
        bool ok = a1 == OK;
        switch (command)
        {
            case R_CREATE_TB_GAME when ok:
                Take<Action<GameLib, TBGameInfo>>(reqId)?.Invoke(this, new TBGameInfo(data));
                break;
            case R_LOAD_GAMES when ok:
                Take<Action<GameLib, List<TBGameInfo>>>(reqId)?.Invoke(this, data?.Records("m", match => new TBGameInfo(match)) ?? []);
                break;
            case R_GET_PLAYER_INFO when ok:
                Take<Action<List<UserInfo>>>(reqId)?.Invoke(data.Records("u", player => new UserInfo(player)));
                break;
            case R_GET_TB_GAME_DATA when ok:
                Take<Action<byte[]?>>(reqId)?.Invoke(Decode(data.TextOrNull("d")));
                break;
            case R_CREATE_TB_GAME when a1 == MATCH_CANCEL:
                TakeError<Action<GameLib, TBErr>>(reqId)?.Invoke(this, TBErr.CANCEL);
                break;
            case R_CREATE_TB_GAME or R_LOAD_GAMES when a1 == ERROR:
            case R_GET_PLAYER_INFO or R_GET_TB_GAME_DATA:
                TakeError<Action<GameLib, TBErr>>(reqId)?.Invoke(this, TBErr.OTHER);
                break;
            case R_TB_SEND_MOVE or R_TB_END_MATCH or R_TB_REMATCH:
                AnswerOrFail(reqId, ok, () => new TBGameInfo(data));
                break;
            case R_TB_RESP_INVITE:
                AnswerOrFail(reqId, ok, () => data.Has("i") ? new TBGameInfo(data) : null);
                break;
            case R_TB_NUDGE:
                Answer(reqId, ok);
                break;
            case R_TB_REMOVE_GAME or R_TB_QUIT_OUT:
                (ok ? Take<Action>(reqId) : TakeError<Action>(reqId))?.Invoke();
                break;
        }
    }
}
