/*
 * Builds a rating dialog whose Extra row holds five star buttons and which has no Choices. A star
 * closes the card with onRated, while the decline button closes it with an action that does
 * nothing. Which star was picked is not passed on.
 */
using Corvane.Engine.Scenes;
using Corvane.Host.Drawings;

namespace Corvane.Host.Cards;

/// <summary>Five stars to pick from, which light up as far as the pointer.</summary>
static class RatingCard
{
    const int Stars = 5;
    const float StarPitch = 150;

    public static Dialog Of(Action onRated) => new(CardKind.Rating, "Rate Corvane", "How is the journey so far?")
    {
        Extra = (StarPitch, (row, card) => AddStars(row, () => card.Close(onRated))),
        Decline = new Choice("Not now", () => { }),
        SmallPrint = "A stand-in. Your rating goes nowhere.",
    };

    static void AddStars(SceneObject row, Action onPicked)
    {
        for (int number = 1; number <= Stars; number++)
        {
            // Centres the row on 0: stars 1 to 5 stand at x -300, -150, 0, 150 and 300.
            var star = row.AddChild($"Star {number}", new Vector2((number - (Stars + 1) / 2f) * StarPitch, 0), new Vector2(StarPitch));
            star.AddChild("Face").Add(new Doodle(painter => painter.Star(50, IsLit(row, star) ? HouseColours.Gold : HouseColours.Paper)));
            star.MakeButton(onPicked);
        }
    }

    static bool IsLit(SceneObject row, SceneObject star)
    {
        // With the pointer off the row all stars are lit. Inside it, a star is lit once the
        // pointer passes its left edge: at x 20 the stars at -300, -150 and 0 light, but 150 waits
        // for x above 75.
        var pointer = row.ToLocal(row.World.Input.Pointer.WorldPosition);
        return !row.Rect.Contains(pointer) || pointer.X > star.X - StarPitch / 2;
    }
}
