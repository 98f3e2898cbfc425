/*
 * Shows the Christmas lights while the Christmas skin is on, and blinks their two strings in turn.
 * UpdateSkinElements acts only when that state changes: it stops any blinking, fades the first
 * string and, for Christmas, starts a routine that alternates both until it is stopped.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Themes;

namespace Corvane.Game.Screens.Dashboard;

// The two strings of lights that blink in turn at Christmas.
public sealed partial class DashboardPanel
{
    const float LightsFadeSeconds = 0.25f;
    const float BlinkSeconds = 0.25f;

    string lastSkinId = "";
    bool christmasLightsEnabled;
    Routine? blinking;

    public required Skins skins { get; init; }

    public required Image christmasLights1 { get; init; }

    public required Image christmasLights2 { get; init; }

    public void OnSkinChange(string skinId) => UpdateSkinElements(skinId, animated: true);

    public void UpdateSkinElements(string skinId, bool animated)
    {
        if (!GCore.get().isCoreInitialized())
            return;
        // Compared before lastSkinId is overwritten; a repeated skin gets 0 seconds, as an
        // unanimated call does.
        float seconds = animated && skinId != lastSkinId ? LightsFadeSeconds : 0;
        lastSkinId = skinId;
        bool isChristmas = skinId == SkinData.Christmas;
        if (isChristmas == christmasLightsEnabled)
            return;
        christmasLightsEnabled = isChristmas;
        // Stopping leaves the first string on and the second off, so fading the first is enough to
        // put the lights out.
        StopChristmasLights();
        ThemeDecoration.Fade(christmasLights1.Object, isChristmas, seconds);
        if (isChristmas)
            blinking = StartRoutine(Blink(after: seconds));
    }

    public void StartChristmasLights()
    {
        StopChristmasLights();
        blinking = StartRoutine(Blink(after: 0));
    }

    public void StopChristmasLights()
    {
        if (blinking == null)
            return;
        blinking.Stop();
        blinking = null;
        ChristmasLightsToggle(evenLights: true);
    }

    public void ChristmasLightsToggle(bool evenLights)
    {
        christmasLights1.SetActive(evenLights);
        christmasLights2.SetActive(!evenLights);
    }

    IEnumerator<Wait> Blink(float after)
    {
        // Waits out the fade-in before the first toggle.
        if (after > 0)
            yield return Wait.Seconds(after);
        for (bool even = true; ; even = !even)
        {
            ChristmasLightsToggle(even);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
