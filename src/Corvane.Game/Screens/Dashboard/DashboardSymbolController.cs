using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;

namespace Corvane.Game.Screens.Dashboard;

/// <summary>One split-flap character: the upper flap falls to the hinge, and the lower one carries on from there.</summary>
public sealed class DashboardSymbolController : Behaviour
{
    /// <summary>The tilt at which a flap cannot be seen.</summary>
    public const float EdgeOn = 90;

    readonly Dictionary<string, (Sprite Upper, Sprite Lower)> dictSymbols = [];
    string animationSymbolVal = "";
    string? pendingSymbol;

    /// <summary>Seconds of a whole flip.</summary>
    public required float duration { get; init; }

    /// <summary>The face of the upper flap.</summary>
    public required Image topUpSymbol { get; init; }

    /// <summary>The face of the lower flap.</summary>
    public required Image topDownSymbol { get; init; }

    /// <summary>The fixed half behind the upper flap.</summary>
    public required Image bottomUpSymbol { get; init; }

    /// <summary>The fixed half behind the lower flap.</summary>
    public required Image bottomDownSymbol { get; init; }

    public required IReadOnlyList<DashboardSymbol> dashboardSymbols { get; init; }

    /// <summary>The character on which the last flip ended.</summary>
    public string lastVal { get; private set; } = "";

    public bool animationInProgress { get; private set; }

    SceneObject upPanelTransform => topUpSymbol.Object;

    SceneObject downPanelTransform => topDownSymbol.Object;

    public void StartAnimation(string val)
    {
        // The newest request wins even when it asks for the running flip's character, or the counter would end on a stale one.
        pendingSymbol = null;
        if (val == animationSymbolVal)
            return;
        if (animationInProgress)
        {
            pendingSymbol = val;
            return;
        }
        bottomUpSymbol.Sprite = GetSpriteFromText(val).Upper;
        topUpSymbol.Sprite = GetSpriteFromText(lastVal).Upper;
        (animationSymbolVal, animationInProgress) = (val, true);
        upPanelTransform.TweenTilt(-EdgeOn, duration / 2).SetEase(Ease.InCubic).OnComplete(DropLowerFlap);
    }

    public void SetTextColor(Colour textColor) =>
        topUpSymbol.Colour = topDownSymbol.Colour = bottomUpSymbol.Colour = bottomDownSymbol.Colour = textColor;

    public (Sprite Upper, Sprite Lower) GetSpriteFromText(string val)
    {
        string key = val == "" ? " " : val;
        return dictSymbols.TryGetValue(key, out var halves) ? halves : throw new KeyNotFoundException($"Dashboard Symbol Not Found: '{key}'");
    }

    protected override void OnWake()
    {
        foreach (var (key, halves) in dashboardSymbols)
            dictSymbols[key] = halves;
    }

    void DropLowerFlap()
    {
        (topUpSymbol.Sprite, topDownSymbol.Sprite) = GetSpriteFromText(animationSymbolVal);
        upPanelTransform.Tilt = 0;
        bottomDownSymbol.Sprite = GetSpriteFromText(lastVal).Lower;
        downPanelTransform.TweenTilt(0, duration / 2).SetEase(Ease.OutCubic).OnComplete(FinishFlip);
    }

    void FinishFlip()
    {
        bottomDownSymbol.Sprite = topDownSymbol.Sprite;
        downPanelTransform.Tilt = EdgeOn;
        (lastVal, animationInProgress) = (animationSymbolVal, false);
        if (pendingSymbol is { } next)
            StartAnimation(next);
    }
}
