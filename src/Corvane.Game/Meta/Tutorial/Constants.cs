/*
 * Gives the guide's lines as properties that look their text up by key through LocString. The
 * lookup runs again at each read, so a line comes from the localisation of the current world; a
 * static field would keep the first answer. No parameter is passed, so a placeholder in a text
 * would stay as it is. An unknown key gives an empty line, not an error.
 */
using static Corvane.Game.Meta.Texts.QBKLoc;

namespace Corvane.Game.Meta.Tutorial;

/// <summary>What the guide can say.</summary>
public static class Constants
{
    /// <summary>
    /// Needs no lookup, so it can be read without a current world.
    /// </summary>
    public static string tutorialTextEmpty => "";

    public static string tutorialTextHello => LocString("tutorial_hello");

    public static string tutorialTextBuyInitial => LocString("tutorial_buy_initial");

    public static string tutorialTextMergeLevelOne => LocString("tutorial_merge_level_one");

    public static string tutorialTextDropLevelTwo => LocString("tutorial_drop_level_two");

    public static string tutorialTextParkLevelTwo => LocString("tutorial_park_level_two");

    public static string tutorialTextBuyAgain => LocString("tutorial_buy_again");

    public static string tutorialTextMegeLevelOneAgain => LocString("tutorial_merge_level_one_again");

    public static string tutorialTextMergeLevelTwo => LocString("tutorial_merge_level_two");

    public static string tutorialTextDropLevelThree => LocString("tutorial_drop_level_three");

    public static string tutorialTextDropWagon => LocString("tutorial_drop_wagon");

    public static string tutorialTextFinished => LocString("tutorial_finished");

    public static string tutorialAdditionalTextTunnel => LocString("tutorial_additional_tunnel");

    public static string tutorialAdditionalTextTrain => LocString("tutorial_additional_train");

    public static string tutorialAdditionalTextFreeUpgrade => LocString("tutorial_additional_free_upgrade");

    public static string tutorialAdditionalTextSpeed3x => LocString("-");

    public static string tutorialAdditionalTextSpeed6x => LocString("tutorial_additional_speed_6x");

    public static string tutorialAdditionalTextBridge => LocString("tutorial_additional_bridge");

    /// <summary>
    /// The key says tower where the property says building; renaming either to match the other must
    /// leave the key equal to the one in the texts.
    /// </summary>
    public static string tutorialAdditionalTextBuilding => LocString("tutorial_additional_tower");

    public static string tutorialAdditionalTextGare => LocString("tutorial_additional_gare");

    public static string tutorialAdditionalTextCollected => LocString("tutorial_additional_collected");
}
