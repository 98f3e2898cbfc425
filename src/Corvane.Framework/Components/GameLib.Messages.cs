namespace Corvane.Framework.Components;

public sealed partial class GameLib
{
    public const int INIT_LOGIN = 1;
    public const int AUTH_USER = 2;
    public const int CREATE_TB_GAME = 3;
    public const int LOAD_GAMES = 4;
    public const int GET_PLAYER_INFO = 5;
    public const int GET_TB_GAME_DATA = 6;
    public const int TB_SEND_MOVE = 7;
    public const int TB_END_MATCH = 8;
    public const int TB_NUDGE = 9;
    public const int TB_RESP_INVITE = 10;
    public const int TB_REMATCH = 11;
    public const int TB_REMOVE_GAME = 12;
    public const int TB_QUIT_OUT = 13;
    public const int LOAD_FRIENDS = 14;
    public const int FRIENDS_REQUEST = 15;
    public const int SET_SCORE = 16;
    public const int GET_SCORE = 17;
    public const int SHOW_SCORES = 18;
    public const int LOAD_ACHIEVEMENTS = 19;
    public const int REPORT_ACHIEVEMENT = 20;
    public const int GET_FRIENDS_BEST_SCORE = 21;
    public const int SHOW_ACHIEVEMENTS = 22;
    public const int LOGOUT_USER = 23;
    public const int IS_AVAILABLE = 24;
    public const int GET_SCORES = 25;
    public const int GET_STORAGE_DATA = 26;
    public const int SET_STORAGE_DATA = 27;
    public const int SHOW_USER_PROFILE = 28;
    public const int IS_STORAGE_AVAILABLE = 29;
    public const int SEND_EVENT = 30;
    public const int SET_PRESENCE = 31;
    public const int CANCEL_ACHIEVEMENTS_IMAGES = 32;
    public const int GET_SERVER_AUTH = 33;
    public const int LOAD_FRIENDS_WITH_PERMISSION = 34;
    public const int COMPARE_PLAYERS_VIEW = 35;
    public const int LOAD_PLAYER_INFO_2 = 36;
    public const int SHOW_NATIVE_GAME_SERVICES_BUTTON = 37;
    public const int SHOW_CHALLENGES = 38;

    public const int R_LOGIN = 1;
    public const int R_CREATE_TB_GAME = 2;
    public const int R_LOAD_GAMES = 3;
    public const int R_GET_PLAYER_INFO = 4;
    public const int R_GET_TB_GAME_DATA = 5;
    public const int R_TB_SEND_MOVE = 6;
    public const int R_TB_TURN_EVENT = 7;
    public const int R_TB_END = 8;
    public const int R_TB_END_MATCH = 9;
    public const int R_TB_REQUEST_MATCH = 10;
    public const int R_TB_ACCEPT_INVITE = 11;
    public const int R_TB_NUDGE = 12;
    public const int R_TB_RESP_INVITE = 13;
    public const int R_TB_REMATCH = 14;
    public const int R_TB_REMOVE_GAME = 15;
    public const int R_TB_QUIT_OUT = 16;
    public const int R_LOAD_FRIENDS = 17;
    public const int R_FRIENDS_REQUEST = 18;
    public const int R_GET_SCORE = 19;
    public const int R_LOAD_ACHIEVEMENTS = 20;
    public const int R_GET_FRIENDS_BEST_SCORE = 21;
    public const int R_REPORT_ACHIEVEMENT = 22;
    public const int R_IS_AVAILABLE = 23;
    public const int R_GET_SCORES = 24;
    public const int R_GET_STORAGE_DATA = 25;
    public const int R_RESOLVE_STORAGE_CONFLICT = 26;
    public const int R_SET_STORAGE_DATA = 27;
    public const int R_IS_STORAGE_AVAILABLE = 28;
    public const int R_SHOW_ACHIEVEMENTS = 29;
    public const int R_GET_ACHIEVEMENTS_IMAGES = 30;
    public const int R_GET_SERVER_AUTH = 31;
    public const int R_LOAD_FRIENDS_WITH_PERMISSION = 32;
    public const int R_LOAD_PLAYER_INFO_2 = 33;

    /// <summary>The third sign-in status, beside <see cref="BaseComp.OK"/> and <see cref="BaseComp.ERROR"/>.</summary>
    public const int LOGIN_NO = 3;

    public const int PHOTO_SIZE_NONE = 0;
    public const int PHOTO_SIZE_SMALL = 1;
    public const int PHOTO_SIZE_NORMAL = 2;

    public const string SERVER_AUTH_GC_ID_BOTH = "1";
    public const string SERVER_AUTH_GC_ID_NEW = "2";
    public const string SERVER_AUTH_GC_ID_OLD = "3";

    public const int FRIENDS_WITH_PERMISSION_STATUS_OK = 1;
    public const int FRIENDS_WITH_PERMISSION_STATUS_ERROR = 2;
    public const int FRIENDS_WITH_PERMISSION_STATUS_NO_PERMISSION = 3;

    public const int PLAYER_OUT_WON = 1;
    public const int PLAYER_OUT_LOST = 2;
    public const int PLAYER_OUT_TIE = 3;
}
