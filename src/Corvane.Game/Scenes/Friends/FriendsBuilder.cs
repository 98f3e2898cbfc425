/*
 * Builds the friends leaderboard under a scene: first an object with the services and caches, then
 * a sliding panel with the board, a spinner, an invite button and a period menu. Build creates the
 * widgets and then hands them to one FacebookContainer, whose click method can be wired only after
 * that. AddPeriodMenu makes the drop-down and returns its controller, which the container takes as
 * well. BuildRow runs through a template, so it must set up a whole row from nothing but the bare
 * object it is given.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Friends;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Scenes.Popups;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Scenes.Friends;

/// <summary>The friends leaderboard: its service client, its caches and its panel.</summary>
static class FriendsBuilder
{
    const float MenuWidth = 460;

    static readonly Vector2 RowSize = new(850, 156);
    static readonly Vector2 Top = new(0.5f, 1);

    public static void Build(SceneObject scene, GameAssets assets)
    {
        var client = scene.AddChild("FriendsService");
        // The inner Add runs while the initializer is evaluated, so FacebookFriends is on the
        // object before the manager that refers to it.
        client.Add(new FacebookManager { facebookFriends = client.Add(new FacebookFriends()) });
        client.Add(new ImageCache());

        var view = scene.AddSlidingPanel("Friends", QBKLoc.LocString("friends_title"), SlideTrack.Far, "ui/ribbon_blue");
        var content = view.Card.Content;
        content.AddPicture("ui/well", new(0, 10), new(896, 1130));
        var list = content.AddScrollList("Board", new(0, 10), new(884, 1106), spacing: null);
        var spinner = content.AddSpinner(default);

        var pulsing = content.AddChild("Pulse", new(0, -650));
        // The wrapper rests at the scale normalButton and the button inside at its inverse, so the
        // two cancel out and the button shows at its true 500 by 124. With a scale of 0.8, for
        // example, the inner one is 1.25. Change one only together with the other.
        pulsing.SetScale(FacebookContainer.normalButton);
        var invite = pulsing.AddButton("Invite", Face.Green, default, new(500, 124), QBKLoc.LocString("friends_invite"));
        invite.Object.SetScale(1 / FacebookContainer.normalButton);

        // AddPeriodMenu runs inside this initializer, so its holder becomes the last child of the
        // content and the open menu lies over the board.
        var container = view.Canvas.Add(new FacebookContainer
        {
            storage = assets.Storage,
            panel = view.Panel,
            timeModifierContainer = AddPeriodMenu(content.AddChild("Periods", new(0, 655)), assets.Storage),
            buttonRT = pulsing,
            leaderboardContainer = list.Content,
            leaderboardCanvasGroup = list.Object,
            rowComponent = new Template("FriendRow", BuildRow),
            loadingSpinner = spinner,
        });
        invite.OnClick(container.OnFacebookLoginButtonClick).AddCircleLooks();
    }

    static TimeModifierContainer AddPeriodMenu(SceneObject holder, Storage storage)
    {
        // Clips the menu. The menu starts one MenuHeight above the mask's upper edge, so its own
        // lower edge just touches the mask and nothing of it shows.
        var mask = holder.AddChild("Mask", new(0, -50), new(MenuWidth, TimeModifierContainer.ClosedHeight));
        mask.Add(new Mask());
        var menu = mask.AddPanel("Menu", new(0, TimeModifierContainer.MenuHeight), new(MenuWidth, TimeModifierContainer.MenuHeight)).Object;
        // With pivots at the top, a change of the mask's height moves its lower edge and leaves
        // the upper one in place.
        mask.Pivot = menu.Anchor(Top.X, Top.Y).Pivot = Top;
        var toggle = holder.AddButton("Period", Face.Purple, default, new(MenuWidth + 40, 116), TimeModifierContainer.TitleOf(storage.TimePeriod));
        toggle.Top.AddIcon("down", ButtonView.Middle + new Vector2(190, 0), 56);

        // Handed over empty and filled by AddChoice below, because the choices need the click
        // methods of a container that must exist first. Both must go on using this same list.
        List<(TimePeriod, SceneObject)> marks = [];
        var periods = holder.Add(new TimeModifierContainer
        {
            storage = storage,
            periodButton = toggle.Button,
            periodButtonTitle = toggle.Caption!,
            maskRT = mask,
            menuRT = menu,
            selectionMarks = marks,
        });
        toggle.OnClick(periods.ToggleMenuClick).AddCircleLooks();
        // Steps of 120 leave gaps of 12 between buttons that are 108 high.
        AddChoice("Today", TimePeriod.CV_TODAY, 120, periods.TodayBtnClick);
        AddChoice("ThisWeek", TimePeriod.CV_THIS_WEEK, 0, periods.ThisWeekBtnClick);
        AddChoice("AllTime", TimePeriod.CV_ALL_TIME, -120, periods.AllTimeButtonClick);
        return periods;

        void AddChoice(string name, TimePeriod period, float y, Action choose)
        {
            var button = menu.AddButton(name, Face.Blue, new(0, y), new(MenuWidth - 60, 108), TimeModifierContainer.TitleOf(period));
            button.OnClick(choose).AddCircleLooks();
            marks.Add((period, button.Top.AddIcon("done", ButtonView.Middle + new Vector2(-150, 0), 56).Object));
        }
    }

    static void BuildRow(SceneObject row)
    {
        (row.Size, row.Anchor(Top.X, Top.Y).Pivot) = (RowSize, Top);
        // The plate is 10 shorter than the row, which keeps neighbouring rows apart in a list that
        // is given no spacing.
        var plate = RowSize - new Vector2(0, 10);
        row.AddRow("Plate", plate);
        var highlight = row.AddRow("Own", plate, "ui/row_highlight").Object;
        row.AddPicture("ui/badge", new(-362, 3), new(80));
        // The avatar fills this 98-unit square, and the mask rounds off its corners within the
        // frame picture behind.
        var portrait = row.AddPicture("ui/avatar", new(-250, 3)).Object.AddChild("Portrait", default, new(98));
        portrait.Add(new Mask { CornerRadius = 16 });
        row.AddIcon("coin", new(374, 3), 52);
        // The columns are placed by hand and must not meet: the name spans -175 to 135, the score
        // 144 to 340, and the coin starts at 348. The name comes from outside the game, so it is
        // not rich text.
        var friend = row.Add(new FacebookFriendRow
        {
            ownPersonHighlight = highlight,
            position = row.AddLabel("", LabelStyle.Caption, new(-362, 3), new(64, 56)),
            avatar = portrait.AddFrame("Avatar", default, portrait.Size),
            usernameMultilanguageText = row.AddLabel("", LabelStyle.Heading.Left(), new(-20, 10), new(310, 60), rich: false),
            syncDate = row.AddLabel("", LabelStyle.Heading.Sized(28).In(Colours.Muted).Left(), new(-20, -38), new(310, 36)),
            score = row.AddLabel("", LabelStyle.Heading.Sized(40).Right(), new(242, 3), new(196, 56)),
        });
        row.OnClick(friend.FriendRowTapped);
    }
}
