/*
 * Fills two settings strips with cells, each a round button with an icon and a caption. A strip
 * gets its own SettingsController first, because the cells bind their clicks to its methods; the
 * finished cells are then stored in that controller's menu object. Both strips are laid out as
 * rows, and a strip's look as a column comes from its mask's rotation, which the cell contents
 * undo.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Content;
using Corvane.Game.Meta.Settings;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Scenes.Hud;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Scenes.Settings;

/// <summary>The buttons on the two settings strips.</summary>
static class SettingsBuilder
{
    /// <summary>
    /// Cells are square and as wide as the strip is thick, so they fit equally well when the strip
    /// is turned.
    /// </summary>
    const float CellSize = SettingsFrameBuilder.StripThickness;
    const float ButtonSize = 88;
    const float IconSize = 60;

    /// <summary>The cells keep this far from the strip's outer end, which is rounded.</summary>
    const float EndMargin = 8;

    /// <returns>The horizontal menu's controller, and a button as wide as all the others.</returns>
    public static (SettingsController Controller, SceneObject LeaderboardsButton) Fill(
        SettingsStrip horizontal, SettingsStrip vertical, GameAssets assets)
    {
        var row = AddController(horizontal, SettingsController.HorizontalEnds, assets);
        // Only the horizontal menu is set on this controller, and only the vertical one on the
        // other, so a controller has to work with one of them missing.
        row.horizontal = BuildRow(horizontal, row);
        var column = AddController(vertical, SettingsController.VerticalEnds, assets);
        column.vertical = BuildColumn(vertical, column);
        return (row, row.horizontal.leaderboardsBtn);
    }

    static SettingsController AddController(SettingsStrip strip, float ends, GameAssets assets)
    {
        // The spacing equals the separator's width, which leaves a gap that the separators made in
        // AddCell fill exactly.
        strip.Panel.Add(new RowLayout
        {
            Spacing = SettingsController.SeparatorWidth,
            Padding = new Insets(ends - EndMargin, 0, 0, 0),
            Alignment = new Vector2(0, 0.5f),
        });
        // The controller sits on the panel that holds the cells, and gets the mask as a separate
        // reference.
        return strip.Panel.Add(
            new SettingsController { trainStats = assets.TrainStats, storage = assets.Storage, maskSettingsPanel = strip.Mask });
    }

    static HorizontalMenu BuildRow(SettingsStrip strip, SettingsController settings)
    {
        var sound = AddCell(strip, "Sound", "icons/sound_on", "settings_sound_on", settings.SoundButton);
        // The icon's parent is the button's sign, so the muted picture lies on the same spot as
        // the sound picture and moves with it. The controller gets both, to show one or the other.
        var muted = sound.Icon.Object.Parent!.AddIcon("sound_off", default, IconSize);
        var removeAds = AddCell(strip, "RemoveAdverts", "icons/no_adverts", "settings_remove_adverts", settings.RemoveAdsButton);
        var restore = AddCell(strip, "Restore", "icons/restore", "settings_restore", settings.RestorePurchaseButton);
        var logInOut = AddCell(strip, "LogOut", "icons/sign_out", "settings_log_out", settings.LogInOutButton);
        var leaderboards = AddCell(strip, "Leaderboards", "icons/leaderboard_silver", "leaderboards", settings.LeaderboardsButton);
        return new HorizontalMenu
        {
            soundBtnOnImage = sound.Icon.Object,
            soundBtnOffImage = muted.Object,
            soundBtnTitle = sound.Caption,
            removeAdsBtn = removeAds.Object,
            restorePurchaseBtn = restore.Object,
            logInOutBtn = logInOut.Object,
            leaderboardsBtn = leaderboards.Object,
            leaderboardsBtnTitle = leaderboards.Caption,
            leaderboardsBtnImage = leaderboards.Icon,
            steamLeagueSprite = GameContent.Sprite("icons/leaderboard_silver"),
            dieselLeagueSprite = GameContent.Sprite("icons/leaderboard"),
        };
    }

    static VerticalMenu BuildColumn(SettingsStrip strip, SettingsController settings)
    {
        var league = AddCell(strip, "DieselLeague", "icons/leaderboard", "leaderboard_diesel", settings.Leaderboards2Button);
        var friends = AddCell(strip, "FriendsButton", "icons/friends", "settings_friends", settings.FacebookFriendsButton);
        var theme = AddCell(strip, "Theme", "icons/themes", "skin_theme_all_caps", settings.SkinsButton);
        // Initialisers run in the order written, and AddCell appends to the strip. Moving the last
        // four lines would therefore reorder the cells on screen, just as moving the three calls
        // above would.
        return new VerticalMenu
        {
            leaderboards2Btn = league.Object,
            facebookFriendsBtn = friends.Object,
            skinsBtn = theme.Object,
            skinsBtnTitle = theme.Caption,
            statisticsBtn = AddCell(strip, "StatisticsButton", "icons/statistics", "settings_statistics", settings.StatisticsButton).Object,
            privacyPolicyBtn = AddCell(strip, "Privacy", "icons/privacy", "settings_privacy", settings.PrivacyPolicyButton).Object,
            userConsentBtn = AddCell(strip, "Consent", "icons/consent", "settings_consent", settings.UserConsentButton).Object,
            rotundoBtn = AddCell(strip, "MoreGames", "icons/games", "settings_more_games", settings.RotundoButtonClick).Object,
        };
    }

    static (SceneObject Object, Image Icon, Label Caption) AddCell(
        SettingsStrip strip, string name, string icon, string caption, Action click)
    {
        var cell = strip.Panel.AddChild(name, default, new Vector2(CellSize));
        // Half a cell plus half a separator to the left of the centre, which is the middle of the
        // gap before this cell. With a cell of 160 and a separator of 4 it would be -82.
        var separator = new Vector2(-(CellSize + SettingsController.SeparatorWidth) / 2, 0);
        // Added to the cell and not to the upright group, so it turns with the strip and stays
        // across it.
        cell.AddFill("Separator", Colours.Ink.WithAlpha(0.45f), separator, new Vector2(SettingsController.SeparatorWidth, 120));
        var upright = cell.AddGroup("Upright");
        // Undoes the mask's turn: under a mask at 90 degrees the group is at -90, so icon and
        // caption read level.
        upright.Rotation = -strip.Mask.Rotation;
        var view = upright.AddRoundButton("Button", Face.Orange, new Vector2(0, 29), size: ButtonSize).OnClick(click);
        // A separate object for the icon, so that the circle looks can treat it as part of the
        // button.
        var sign = view.Top.AddChild("Sign", new Vector2(0, 4));
        view.AddCircleLooks(extra: sign);
        var label = upright.AddLabel(QBKLoc.LocString(caption), LabelStyle.Caption.Sized(26).Wrapped(), new(0, -42), new(CellSize - 16, 60));
        // The first item is the whole cell, so hiding it hides the button, caption and separator
        // together.
        return (cell, sign.AddPicture(icon, default, new Vector2(IconSize)), label);
    }
}
