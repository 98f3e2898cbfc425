using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Settings;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Screens.Hud;

// The settings button, and the two strips that slide out from behind it.
public sealed partial class ButtonsController
{
    const float SettingsBtnSeconds = 0.1f;
    const float SettingsBtnClosedScale = 0.8f;
    const float SettingsDimming = 0.5f;

    static readonly Vector2 SettingsBtnClosedAt = new(82, 874);
    static readonly Vector2 SettingsBtnOpenAt = new(110, 845);

    bool settingsAnimationStarted;
    Tween? settingsBtnMove;

    /// <summary>Its object carries the sorting layer.</summary>
    public required Button settingsBtn { get; init; }

    /// <summary>Any button of the strips: they are all as wide.</summary>
    public required SceneObject leaderboardsBtn { get; init; }

    public required SettingsStrip settingsStrip { get; init; }

    /// <summary>The second, vertical strip.</summary>
    public required SettingsStrip settingsConsentStrip { get; init; }

    public required Graphic settingsBackgroundImage { get; init; }

    public required SettingsController settingsCtrl { get; init; }

    float leaderboardsBtnW => leaderboardsBtn.Rect.Width;

    public void SettingsButton()
    {
        if (!TutorialGate.Refuses(InterfaceElementType.IE_SETTINGS))
            SettingsBtnActions(forceClose: false);
    }

    /// <summary>Opens the settings, or closes them when they are open. Ignored while they slide.</summary>
    /// <param name="forceClose">Closes them, and at once.</param>
    public void SettingsBtnActions(bool forceClose)
    {
        if (settingsAnimationStarted)
            return;
        SetSettingsSliding(true);
        CloseOtherOpenPanels(KeepSettings);
        // The button may still be shrinking after the last closing, whose end would mark the settings as closed.
        settingsBtnMove?.Kill();
        if (forceClose || settingsStrip.Mask.IsActive)
            CloseSettings(forceClose ? 0 : SlidingPanel.AnimationDuration);
        else
            OpenSettings();
    }

    void OpenSettings()
    {
        storage.IsSettingsOpened = true;
        SetSettingsLayer(Layers.Settings);
        MoveSettingsBtn(1, SettingsBtnOpenAt, Ease.InCubic).OnComplete(() =>
        {
            ShowSettings(true);
            SlideSettings(SettingsDimming, 0, 0, SlidingPanel.AnimationDuration).OnComplete(() => SetSettingsSliding(false));
        });
    }

    void CloseSettings(float duration)
    {
        SetSettingsLayer(Layers.Dashboard);
        int buttons = (settingsCtrl.LogInOutBtnEnabledState() ? 1 : 0) + (trainStats.AdsRemoved ? 2 : 4);
        SlideSettings(0, ClosedX(buttons), ClosedX(settingsCtrl.VerticalPanelButtonsCount()), duration).OnComplete(() =>
        {
            ShowSettings(false);
            SetSettingsSliding(false);
            MoveSettingsBtn(SettingsBtnClosedScale, SettingsBtnClosedAt, Ease.OutCubic).OnComplete(() => storage.IsSettingsOpened = false);
        });
    }

    float ClosedX(int buttons) => -((leaderboardsBtnW + SettingsController.SeparatorWidth) * buttons + SettingsController.HorizontalEnds);

    Tween MoveSettingsBtn(float scale, Vector2 position, Ease ease) => settingsBtnMove = Tween.Sequence(this)
        .Append(settingsBtn.Object.TweenScale(scale, SettingsBtnSeconds).SetEase(ease))
        .Join(settingsBtn.Object.TweenPosition(position, SettingsBtnSeconds).SetEase(ease));

    Tween SlideSettings(float dimming, float horizontalX, float verticalX, float duration) => Tween.Sequence(this)
        .Append(settingsBackgroundImage.TweenAlpha(dimming, duration).SetEase(Ease.OutCubic))
        .Join(settingsStrip.Panel.TweenX(horizontalX, duration).SetEase(Ease.OutCubic))
        .Join(settingsConsentStrip.Panel.TweenX(verticalX, duration).SetEase(Ease.OutCubic));

    void ShowSettings(bool shown)
    {
        settingsBackgroundImage.SetActive(shown);
        settingsStrip.Mask.SetActive(shown);
        settingsConsentStrip.Mask.SetActive(shown && settingsCtrl.VerticalPanelAvailable());
    }

    /// <summary>The strips' buttons rest too: one that opens a panel could not close the settings just then.</summary>
    void SetSettingsSliding(bool sliding)
    {
        settingsAnimationStarted = sliding;
        settingsBtn.Interactable = settingsStrip.Canvas.Interactable = settingsConsentStrip.Canvas.Interactable = !sliding;
    }

    void SetSettingsLayer(string layer) =>
        settingsBtn.Object.SortingLayer = settingsStrip.Canvas.SortingLayer = settingsConsentStrip.Canvas.SortingLayer = layer;
}
