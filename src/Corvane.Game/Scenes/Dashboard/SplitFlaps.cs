/*
 * Makes the rows of flaps for the dashboard's counters. AddFlaps loads one set of symbols, an
 * upper and a lower sprite for each character, and shares it among all flaps of the counter. Each
 * flap stacks two pairs of halves, a bottom and a top one, and its DashboardSymbolController turns
 * them.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Content;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Dashboard;

namespace Corvane.Game.Scenes.Dashboard;

/// <summary>Rows of split-flap characters.</summary>
static class SplitFlaps
{
    /// <summary>
    /// Each character needs its two sprites under flaps/, named as Symbol spells them.
    /// </summary>
    const string Characters = "0123456789. KMBTabcdefghijklmnopqrstuvwxyz";
    const float Pitch = 60;

    /// <summary>Short enough to come to rest between two ticks of the doubled earnings clock.</summary>
    const float FlipSeconds = 0.26f;

    /// <summary>The blank characters of one counter, centred on it.</summary>
    public static DashboardSymbolController[] AddFlaps(this SceneObject counter)
    {
        const int count = DashboardController.SymbolCount;
        DashboardSymbol[] set = [.. Characters.Select(Symbol)];
        // Spreads the flaps evenly about the counter's centre: five would stand at -120, -60, 0,
        // 60 and 120.
        return [.. Enumerable.Range(0, count).Select(i => AddFlap(counter, (i - (count - 1) / 2f) * Pitch, set))];
    }

    static DashboardSymbol Symbol(char character)
    {
        // Capitals get a prefix so that names differ by more than case: 'B' loads cap_b and 'b'
        // loads b.
        string name = character switch
        {
            '.' => "dot",
            ' ' => "blank",
            >= 'A' and <= 'Z' => $"cap_{char.ToLowerInvariant(character)}",
            _ => character.ToString(),
        };
        return new(character.ToString(), (GameContent.Sprite($"flaps/{name}_upper"), GameContent.Sprite($"flaps/{name}_lower")));
    }

    static DashboardSymbolController AddFlap(SceneObject counter, float x, DashboardSymbol[] set)
    {
        var flap = counter.AddChild("Flap", new Vector2(x, 0));
        var symbol = new DashboardSymbolController
        {
            duration = FlipSeconds,
            dashboardSymbols = set,
            bottomUpSymbol = AddHalf(flap, isUpper: true),
            bottomDownSymbol = AddHalf(flap, isUpper: false),
            topUpSymbol = AddHalf(flap, isUpper: true),
            topDownSymbol = AddHalf(flap, isUpper: false),
        };
        // The top lower half starts edge-on, so the bottom one shows behind it until it turns.
        symbol.topDownSymbol.Object.Tilt = DashboardSymbolController.EdgeOn;
        return flap.Add(symbol);
    }

    /// <summary>Its pivot is on the hinge.</summary>
    static Image AddHalf(SceneObject flap, bool isUpper)
    {
        var half = flap.AddPicture(isUpper ? "flaps/blank_upper" : "flaps/blank_lower");
        // The upper half turns about its bottom edge (0) and the lower about its top edge (1), the
        // line where they meet.
        half.Object.Pivot = new Vector2(0.5f, isUpper ? 0 : 1);
        return half;
    }
}
