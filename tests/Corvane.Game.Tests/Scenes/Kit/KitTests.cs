/*
 * Drives the kit's buttons, popups and scroll lists in a bare scene with a simulated pointer.
 * xUnit makes a new instance per test case, so the world and its HUD canvas are fresh, and Dispose
 * ends that world. Press and Release aim at a screen point taken from an object's position, so
 * whatever lies on top there gets the input, not necessarily the object that was passed in.
 */
using Corvane.Engine.Scenes;
using Corvane.Game.Content;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Tests.Scenes.Kit;

public sealed class KitTests : IDisposable
{
    readonly TestWorld game = TestWorld.LaunchScene(_ => GameContent.LoadDirectly());
    readonly SceneObject canvas;

    public KitTests() => canvas = game.Scene.AddCanvas("Canvas", Layers.Hud);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryFaceSinksWhileHeldAndClicksOnRelease()
    {
        foreach (var face in Enum.GetValues<Face>())
        {
            int clicks = 0;
            // Lies at the same spot and is added first, so the button under test covers it; a
            // click that reaches it fails the test at once.
            canvas.AddRoundButton("Behind", face, default, "menu").OnClick(() => Assert.Fail("The click went through"));
            var button = canvas.AddButton("Buy", face, default, new(300, 120), "BUY").OnClick(() => clicks++);
            Press(button.Object);
            Assert.Equal((-5, 0), (button.Top.AnchoredPosition.Y, clicks));
            Release(button.Object);
            Assert.Equal((0, 1), (button.Top.AnchoredPosition.Y, clicks));
        }
    }

    [Fact]
    public void APopupKeepsThePointerFromWhatIsBehindIt()
    {
        List<string> heard = [];
        var popup = game.Scene.AddCanvas("Popup", Layers.Popups);
        var shop = game.Scene.AddCanvas("Board", Layers.Board).AddRoundButton("Shop", Face.Orange, new(-455, -725)).OnClick(() => heard.Add("shop"));
        popup.AddDimmer().Object.OnClick(() => heard.Add("dimmer"));
        var card = popup.AddCard("Card", default, new(800, 800), "TITLE");
        card.Close.OnClick(() => heard.Add("close"));

        // Pressing at the shop's place reaches the dimmer above it, the card's content swallows
        // its press unheard, and the close button answers for itself: two entries from three
        // presses.
        foreach (var target in new[] { shop.Object, card.Content, card.Close.Object })
        {
            Press(target);
            Release(target);
        }
        Assert.Equal(["dimmer", "close"], heard);
    }

    [Fact]
    public void AListScrollsFromItsFirstRowToItsLast()
    {
        var list = canvas.AddScrollList("List", default, new(800, 600));
        // Ten rows of 150 need 1500 units where the view has 600, so the last row starts out of
        // sight.
        var rows = Enumerable.Range(0, 10).Select(_ => list.Content.AddRow("Row", new(760, 150)).Object).ToList();
        game.Step(2);
        Assert.True(list.Object.Contains(rows[0].WorldPosition) && !list.Object.Contains(rows[^1].WorldPosition));

        Press(rows[2]);
        // The pointer is still down from the press on the third row, which makes this move a drag,
        // far enough to reach the end of the list.
        game.World.Input.MovePointer(new Vector2(270, -2000));
        game.Step(2);
        Assert.True(list.Object.Contains(rows[^1].WorldPosition));
    }

    void Press(SceneObject target)
    {
        game.World.Input.PressPointer(game.World.Stage.WorldToScreen(target.WorldPosition));
        game.Step(2);
    }

    void Release(SceneObject target)
    {
        game.World.Input.ReleasePointer(game.World.Stage.WorldToScreen(target.WorldPosition));
        game.Step(2);
    }
}
