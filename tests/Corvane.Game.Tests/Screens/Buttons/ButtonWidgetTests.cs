/*
 * Checks two widgets on a toast-layer canvas inside a launched game: the button with its looks,
 * and the countdown timer. Both are built by the kit's Add methods and then driven through their
 * own calls, with the game stepped where a frame has to pass before the result shows.
 */
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Tests.Screens.Buttons;

public sealed class ButtonWidgetTests
{
    [Fact]
    public void AButtonSinksWhileHeldAndReturnsFromDisabledToItsOffer()
    {
        using var game = Launch(Save.AtLevel(8));
        var view = game.Scene.AddCanvas("Test", Layers.Toast).AddButton("Button", Face.Green, default, new Vector2(200), "OK");
        var looks = view.AddCircleLooks();
        float rest = view.Caption!.Object.Y;
        game.Step();
        game.Press(view.Object);
        Assert.Equal(rest - 5, view.Caption.Object.Y);
        game.Release();
        Assert.Equal(rest, view.Caption.Object.Y);

        looks.DisabledMode(true);
        // Special mode is set while the button is disabled: the disabled face wins, and the blue
        // one appears only once disabling ends.
        looks.SpecialMode(true, false);
        Assert.Equal("button_disabled", FrontFace());
        looks.DisabledMode(false);
        Assert.Equal("button_blue", FrontFace());
        looks.SpecialMode(false, false);
        Assert.Equal("button_green", FrontFace());

        // Several faces may be children of the button's top, so the last active one is taken as
        // the face in front.
        string FrontFace() => view.Top.Children.Last(child => child.IsActive && child.Name.StartsWith("button_")).Name;
    }

    [Fact]
    public void ATimerRoundsUpAtFirstCanBeLengthenedAndCallsBackOnce()
    {
        using var game = Launch();
        var timer = game.Scene.AddCanvas("Test", Layers.Toast).AddTimer(default, new Vector2(300, 56));
        int calls = 0;
        timer.StartTimerWithSeconds(game.World.Clock.Now.AddSeconds(9.2), () => calls++, "Ready in ");
        Assert.Equal("Ready in 0:10", timer.timerText.Text);
        // The 9.2 seconds first read 0:10, rounded up; with 60 more, about 69.2 remain and read
        // 1:09, rounded down.
        timer.UpdateTimerSeconds(60);
        game.Step();
        Assert.Equal("Ready in 1:09", timer.timerText.Text);

        // The clock jumps far past the end, and three steps follow so that a repeated callback
        // would be counted.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Step(3);
        Assert.Equal((1, false), (calls, timer.timerPanel.IsActive));
    }
}
