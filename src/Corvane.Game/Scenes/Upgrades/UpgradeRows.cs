using Corvane.Engine.Animation;
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Game.Content;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Scenes.Landmarks;
using Corvane.Game.Screens.Numbers;
using Corvane.Game.Screens.Upgrades;
using Corvane.Game.Screens.Upgrades.Animations;

namespace Corvane.Game.Scenes.Upgrades;

/// <summary>What the rows of the upgrade screens have in common.</summary>
static class UpgradeRows
{
    const float Width = 872;
    const float Gap = 10;

    /// <summary>Rows lie this far to the left, to leave room for the list's thumb.</summary>
    public const float X = -10;

    public static readonly Vector2 ButtonSize = new(250, 124);

    /// <summary>Makes the object a row that hangs from the top of its list, and gives it a plate.</summary>
    public static void ShapeAsRow(this SceneObject row, float pitch, string plate)
    {
        row.Anchor(0.5f, 1);
        (row.X, row.Size) = (X, new Vector2(Width, pitch));
        row.AddRow("Plate", new Vector2(Width, pitch - Gap), plate);
    }

    public static UpgradeRowButton AddLevelButton(this SceneObject row, Vector2 at, Vector2 levelAt, LabelStyle levelStyle)
    {
        var glow = row.AddPicture("ui/halo", at, ButtonSize + new Vector2(44)).Named("Glow").Tinted(Colours.Green.WithAlpha(0.8f));
        var view = row.AddButton("Buy", Face.Green, at, ButtonSize);
        // With words of the kind that each filling gives, so that the row made ahead is drawn ahead in some.
        (view.Caption!.Style, view.Caption.Text) = (LabelStyle.Caption.Sized(36).Text, Captions.Buy(0));
        view.Caption.Object.Size = ButtonSize - new Vector2(32, 28);
        var grey = view.AddFace(Face.Disabled).Object;
        var corner = at + ButtonSize / 2 - new Vector2(14, 16);
        return new UpgradeRowButton
        {
            buyButton = view.AddCircleLooks(extra: grey),
            priceText = view.Caption,
            levelText = row.AddLabel(Captions.Level(1), levelStyle, levelAt, new Vector2(136, 44)),
            lockedContainer = view.Top.AddIcon("lock", ButtonView.Middle, 80).Object,
            enabledImage = glow.Object,
            disabledImage = grey,
            pickedMark = row.AddIcon("done", corner, 64).Object,
            levelImportantBlinker = AddMark("ui/notice"),
            moneyImportantBlinker = AddMark("icons/coin"),
        };

        // Small enough to jump between the price and the top of the row.
        ImportantBlinker AddMark(string picture)
        {
            var mark = row.AddBlinker(corner + new Vector2(8, 0), picture);
            mark.Object.SetScale(0.75f);
            return mark;
        }
    }

    /// <param name="picture">Clicking it enlarges the level's picture.</param>
    public static void AnswerClicks(this UpgradeLevelRow row, SceneObject picture)
    {
        row.button.buyButton.button.Clicked.AddListener(row.OnBuyClick);
        picture.OnClick(row.BigUpgradeButton);
    }

    /// <summary>A burst that flies about as far as the reach, then sinks.</summary>
    public static ParticleSettings Sparkles(int count, float reach, Colour colour, params string[] pictures) => new()
    {
        Sprites = [.. pictures.Select(GameContent.Sprite)],
        Colours = [Colour.White, colour],
        Burst = (count, count + count / 4),
        Lifetime = (0.8f, 1.3f),
        Size = (30, 64),
        Speed = (reach, reach * 3),
        Drag = 3,
        Gravity = new Vector2(0, -260),
        Rotation = (0, 360),
        Spin = (-180, 180),
        Growth = new Curve((0, 0.4f), (0.2f, 1), (1, 0.5f)),
    };
}
