namespace Corvane.Framework.Components;

public sealed partial class Misc
{
    public const int MISC_UPGRADED = 1;
    public const int MISC_ALERT = 2;
    public const int MISC_GET_PLATFORM_VARIANT = 3;
    public const int MISC_PLATFORM_HARDWARE = 4;
    public const int MISC_TOAST = 5;
    public const int MISC_GET_PACKAGE_VERSION = 6;
    public const int MISC_OPEN_URL = 7;
    public const int MISC_SCHEDULE_NOTIFICATION = 8;
    public const int MISC_STOP_NOTIFICATION = 9;
    public const int MISC_LOAD_ASSET_DATA = 10;
    public const int MISC_LOAD_ON_DEMAND_ASSET = 11;
    public const int MISC_UNLOAD_ON_DEMAND_ASSET = 12;
    public const int MISC_FB_COMMAND = 13;
    public const int MISC_RATE_AVAILABLE = 14;
    public const int MISC_NATIVE_RATE = 15;
    public const int MISC_VIBRATE = 16;
    public const int MISC_CONNECTED_DISPLAY_INFO = 17;
    public const int MISC_ASK_NOTIFICATION_PERM = 18;
    public const int MISC_SET_BADGE = 19;
    public const int MISC_GET_NOTIFICATION_PARAM = 20;
    public const int MISC_GET_REFERER = 21;
    public const int MISC_TOGGE_BACK_BUTTON_GESTURES = 22;
    public const int MISC_GET_OPEN_URI = 23;
    public const int MISC_SAVE_SECURE = 24;
    public const int MISC_GET_SECURE = 25;
    public const int MISC_ON_DEMAND_ASK_CONFIRM = 26;
    public const int MISC_ANIMATE_FAKE_SCROLLBARS = 27;
    public const int MISC_SET_INITIAL_FAKE_SCROLLBARS_POS = 28;
    public const int MISC_GET_PUSH_TOKEN = 29;
    public const int MISC_HAS_NOTIFICATION_PERMISSION = 30;
    public const int MISC_ASK_NOTIFICATION_PERM_CB = 31;
    public const int MISC_GET_NOTIFICATION_PARAMS = 32;
    public const int MISC_OPEN_NOTIFICATION_SETTINGS = 33;

    public const int R_MISC_UPGRADED = 1;
    public const int R_MISC_ACTIVITY = 2;
    public const int R_MISC_ALERT = 3;
    public const int R_MISC_GET_PLATFORM_VARIANT = 4;
    public const int R_MISC_PLATFORM_HARDWARE = 5;
    public const int R_MISC_GET_PACKAGE_VERSION = 6;
    public const int R_MISC_LOAD_ASSET_DATA = 7;
    public const int R_MISC_LOAD_ON_DEMAND_ASSET = 8;
    public const int R_MISC_FB_COMMAND = 9;
    public const int R_MISC_RATE_AVAILABLE = 10;
    public const int R_MISC_CONNECTED_DISPLAY_INFO = 11;
    public const int R_MISC_GET_NOTIFICATION_PARAM = 12;
    public const int R_MISC_GET_REFERER = 13;
    public const int R_MISC_GET_OPEN_URI = 14;
    public const int R_MISC_SAVE_SECURE = 15;
    public const int R_MISC_GET_SECURE = 16;
    public const int R_MISC_ON_ROTARY_INPUT = 17;
    public const int R_MISC_GET_PUSH_TOKEN = 18;
    public const int R_MISC_HAS_NOTIFICATION_PERMISSION = 19;
    public const int R_MISC_ASK_NOTIFICATION_PERM_CB = 20;
    public const int R_MISC_GET_NOTIFICATION_PARAMS = 21;

    // The sub-commands of MISC_FB_COMMAND, which travel in a1 in both directions.
    public const int FB_REQUEST = 1;
    public const int FB_INIT_LOGIN = 2;
    public const int FB_LOGIN = 3;
    public const int FB_SHARE = 4;
    public const int FB_LOGIN_ASK = 5;
    public const int FB_REQUEST_DATA = 6;
    public const int FB_REQUEST_DELETE = 7;
    public const int FB_REPORT_ACHIEVEMENT = 8;
    public const int FB_SET_SCORE = 9;
    public const int FB_REQUESTS_COMPLETED = 10;
    public const int FB_GET_USER_DATA = 11;
    public const int FB_GET_FRIENDS = 12;
    public const int FB_DROP_PERMISSION = 13;
    public const int FB_FRIEND_FINDER = 14;

    public const int PLATFORM_VARIANT_NONE = 0;
    public const int PLATFORM_VARIANT_PLAY = 1;
    public const int PLATFORM_VARIANT_AMAZON = 2;
    public const int PLATFORM_VARIANT_APPWORLD = 3;
    public const int PLATFORM_VARIANT_FACEBOOK = 4;
    public const int PLATFORM_VARIANT_SAMSUNG = 5;

    public const int VIBRATE_TYPE_LIGHT = 1;
    public const int VIBRATE_TYPE_MEDIUM = 2;
    public const int VIBRATE_TYPE_HEAVY = 3;
    public const int VIBRATE_TYPE_SELECTION = 4;
    public const int VIBRATE_TYPE_NOTIFICATION_ERROR = 5;
    public const int VIBRATE_TYPE_NOTIFICATION_SUCCESS = 6;
    public const int VIBRATE_TYPE_NOTIFICATION_WARNING = 7;

    public const int NOTIFICATION_PERM_OK = 1;
    public const int NOTIFICATION_PERM_CAN_ASK = 2;
    public const int NOTIFICATION_PERM_NO = 3;
}
