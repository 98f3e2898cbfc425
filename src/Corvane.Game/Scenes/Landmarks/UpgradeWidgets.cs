/*
 * Builds small pieces for landmarks and upgrade screens: a blinking notice, a clickable progress
 * bar, a reward bubble and a booster plate. Each public method adds a holder under the given
 * parent and returns the behaviour that drives it, with its pictures and labels already assigned.
 * The blinker, bar and bubble start hidden as a whole. The booster plate's holder stays active,
 * and its two halves are hidden instead.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Upgrades.Animations;
using Corvane.Game.Screens.Upgrades.Widgets;

namespace Corvane.Game.Scenes.Landmarks;

/// <summary>The small pieces that the map's objects and the upgrade screens share.</summary>
static class UpgradeWidgets
{
    const int CoinCount = 10;

    /// <summary>A hidden mark that jumps from 30 below the point to 30 above it.</summary>
    public static ImportantBlinker AddBlinker(this SceneObject parent, Vector2 at, string picture = "ui/notice")
    {
        var holder = parent.AddChild("Blinker", at).Hidden();
        return holder.Add(new ImportantBlinker { blinkImage = holder.AddPicture(picture, new Vector2(0, -30), new Vector2(60)) });
    }

    /// <summary>Hidden until its object has been built.</summary>
    public static ProgressBar AddCollectableBar(this SceneObject parent, Vector2 at)
    {
        var holder = parent.AddChild("Bar", at, new Vector2(116, 104)).InLayer(Layers.Buildings, 1).Hidden();
        // Two nested objects keep two writers apart: PressFeedback sets the scale and position of
        // Top every frame, while the preview animation is given Body. On a single object the press
        // effect would overwrite any scale or position that the animation set.
        var top = holder.AddGroup("Top");
        var body = top.AddChild("Body");
        var glow = body.AddPicture("ui/halo", default, new Vector2(156, 98)).Named("Glow").Tinted(Colours.Gold.WithAlpha(0)).Hidden();
        var fill = body.AddProgressBar("Track", default, new Vector2(96, 36), "ui/bar_gold");
        body.AddIcon("coin", new Vector2(0, 32), 44);
        var bar = holder.Add(new ProgressBar
        {
            simpleTapDetector = holder.AddTapRing(),
            previewAnimation = holder.Add(new UpgradeFadeInOut { container = body, canvasGroup = body }),
            fillImage = fill,
            blinkImage = glow,
        });
        // Comes after the bar because the click calls the bar's method, and the button that
        // OnClick returns is the one whose state PressFeedback reads.
        holder.Add(new PressFeedback { Button = holder.OnClick(bar.OnActionButtonClick), Top = top });
        return bar;
    }

    public static UpgradeRewardBubble AddRewardBubble(this SceneObject parent, Vector2 at)
    {
        var holder = parent.AddChild("Bubble", at).InLayer(Layers.Hud, 2).Hidden();
        // The coins hang under an object of their own, so it can be moved or turned without the
        // cloud, the score and the boom picture.
        var ring = holder.AddChild("Coins");
        return holder.Add(new UpgradeRewardBubble
        {
            coinsRectTransform = ring,
            coinsCont = ring.Add(new UpgradeRewardBubbleCoins
            {
                rt = ring,
                images = [.. Enumerable.Range(0, CoinCount).Select(index => AddCoin(ring, index))],
            }),
            cloudImage = holder.AddPicture("gifts/cloud", default, new Vector2(204)),
            bonusScoreText = holder.AddLabel("0", LabelStyle.Number.Sized(34), default, new Vector2(160, 50)),
            boomImage = holder.AddPicture("gifts/boom"),
        });
    }

    /// <summary>A plate, up to 330 by 56, with the booster time in store or the golden train's recharge.</summary>
    public static UpgradeBoosterInfo AddBoosterInfo(this SceneObject parent, Vector2 at, GameAssets assets)
    {
        var holder = parent.AddChild("Booster Info", at);
        var total = holder.AddChild("Total").Hidden();
        var time = total.AddTimePlate(new Vector2(22, 0), new Vector2(150, 56));
        time.Object.Parent!.SetActive(true);
        total.AddIcon("clock", new Vector2(-66, 0), 64);
        var recharge = holder.AddTimer(default, new Vector2(330, 56)).Named("Recharge").Hidden();

        // Hours of it read as minutes and seconds, which needs saying.
        recharge.timerPanel.AddLabel(QBKLoc.LocString("minutes_short"), LabelStyle.Heading.Sized(32).Left(), new(220, 0), new(90, 44));
        return holder.Add(new UpgradeBoosterInfo
        {
            mainUpgradeData = assets.Upgrade(MainUpgradeData.GoldenTrain),
            totalTimerContainer = total,
            totalTimeTimer = time,
            rechargingTimerContainer = recharge.Object,
            rechargeTimer = recharge,
        });
    }

    /// <summary>Large and small coins take turns around the ring.</summary>
    static Image AddCoin(SceneObject ring, int index)
    {
        bool large = index % 2 == 0;
        // SinCosPi counts in half-turns, so 2 * index / CoinCount spreads the coins over one full
        // circle. Index 0 is a large coin at (120, 0); index 1 is a small one, 128 out at 36
        // degrees. As CoinCount is even, the sizes still alternate where the ring closes, with
        // small index 9 beside large index 0.
        var (sin, cos) = float.SinCosPi(2f * index / CoinCount);
        var coin = ring.AddPicture("fx/coin", new Vector2(cos, sin) * (large ? 120 : 128), new Vector2(large ? 48 : 34));
        coin.Object.Rotation = 360f * index / CoinCount;
        return coin;
    }
}
