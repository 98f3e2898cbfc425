/*
 * Joins one upgradeable object's data to its scene. OnWake initializes the data, OnStart
 * subscribes to the game's events and builds the table of looks, and ShowSavedGame then sets
 * title, notice, site and look; later events refresh the parts they touch. The building site
 * stands while the next upgrade is the first and within reach, and gives way once a picked
 * upgrade's look appears. Preference flags remember that a site was shown or the station opened,
 * so a restart brings them back.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Earnings;
using Corvane.Game.Core.Launch;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Screens.Upgrades.Animations;

namespace Corvane.Game.Screens.Upgrades.Map;

/// <summary>An upgradeable object on the map: its building site, its picked look and its notice. A click opens its list.</summary>
public class UpgradeContainer : Behaviour
{
    const string StationOpenedKey = "gare_otkluchena";
    const float PlaceholderFadeSeconds = 0.4f;

    /// <summary>The tutorial step that presents each building site.</summary>
    static readonly (TutorialPhase Phase, string Id)[] SiteIntroductions =
    [
        (TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_TUNNEL, MainUpgradeData.Tunnel),
        (TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_BRIDGE, MainUpgradeData.Bridge),
        (TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_BUILDING, MainUpgradeData.CoalingBuilding),
    ];

    /// <summary>
    /// Looks by upgrade ID, filled in OnStart. A value may be null, for an upgrade that has no look
    /// of its own.
    /// </summary>
    Dictionary<string, UpgradeBaseAnimation?> upgradeIDToLookObj = [];

    /// <summary>The station: it is there from the start, but opens its list only once its tutorial has begun.</summary>
    public bool isGareHasMoreUpgrades { get; init; }

    public required Storage storage { get; init; }

    /// <summary>Lets the pointer through until the player's level reaches the object's first.</summary>
    public required SceneObject wholeCanvasGroup { get; init; }

    public required MainUpgradeData mainUpgradeData { get; init; }

    public ImportantBlinker? blinker { get; set; }

    public Sprite? moneyBlinker { get; set; }

    public Sprite? levelBlinker { get; set; }

    public Label? titleText { get; set; }

    public string title { get; set; } = "";

    public SceneObject? placeholderCanvas { get; set; }

    public UpgradeToLookObject? defaultLookObj { get; set; }

    public List<UpgradeToLookObject> upgradeToLookObjects { get; } = [];

    public UpgradeBaseAnimation? currentUpgradeLookObj { get; private set; }

    protected string Id => mainUpgradeData.MainUpgradeID;

    /// <summary>Its tutorial is done, or never will run: a game from another device is past the first level.</summary>
    protected bool IsFamiliar => storage.HasTutorialBeenShownForUpgrade(mainUpgradeData) || mainUpgradeData.GetMaxUpgradeLevel() > 1;

    string PlaceholderKey => Id + "_placeholder_shown";

    /// <summary>
    /// The first upgrade stands for the whole object, so the list must hold at least one.
    /// </summary>
    bool IsWithinReach => mainUpgradeData.AllUpgrades[0].IsUpgradeAvailable();

    public void OnUpgradeClick()
    {
        if (!Object.IsActiveInScene || !IsWithinReach || (isGareHasMoreUpgrades && !World.Preferences.HasKey(StationOpenedKey)))
            return;
        // Asked before the sound is played, so a refused click does not reach it.
        if (TutorialGate.Refuses(mainUpgradeData))
            return;
        AudioManager.Instance.PlayButtonClickSound();
        UpgradesBigStoreScreen.Instance.OnOpenClick(mainUpgradeData);
    }

    public void ShowPlaceholderIfNeeded(bool animated)
    {
        // Without a next upgrade the site is left as it is; ShowPropperUpgradeObject hides it when
        // it shows a picked look.
        if (placeholderCanvas == null || mainUpgradeData.GetNextUpgrade() is not { } next)
            return;
        // A next level of 2 means the building stage is over, so the site may fade out. A first
        // level still out of reach hides it at once, even when animation is asked for.
        if (next.UpgradeLevel > 1 || !next.IsUpgradeAvailable())
        {
            HidePlaceholder(animated && next.UpgradeLevel > 1);
            return;
        }
        // Going on would set a visible site back to opacity 0 and fade it in again.
        if (placeholderCanvas.IsActive)
            return;
        // Lets ShowSavedGame bring the site back at the next start without waiting for its
        // tutorial.
        Remember(PlaceholderKey);
        placeholderCanvas.SetActive(true);
        placeholderCanvas.Opacity = animated ? 0 : 1;
        if (animated)
            placeholderCanvas.TweenOpacity(1, PlaceholderFadeSeconds);
    }

    public virtual void ShowPropperUpgradeObject(bool animated)
    {
        var defaultLook = defaultLookObj?.upgradeLookObj;
        if (mainUpgradeData.GetPickedUpgradeData() is not { } picked)
        {
            defaultLook?.ShowWithoutAnimation();
            currentUpgradeLookObj = defaultLook ?? currentUpgradeLookObj;
            return;
        }
        // Goes on only for a look whose object is inactive. With an unknown ID, a null look or one
        // already on show, everything stays as it is, so repeated calls do not replay the
        // animation.
        if (upgradeIDToLookObj.GetValueOrDefault(picked.UpgradeID) is not { Object.IsActive: false } look)
            return;
        defaultLook?.SetActive(false);
        // The current look can be the picked one and yet inactive; it is then shown without being
        // hidden first.
        if (currentUpgradeLookObj != look)
            currentUpgradeLookObj?.HideWithAnimation();
        currentUpgradeLookObj = look;
        if (animated)
        {
            look.Object.SetScale(1);
            look.ShowWithAnimation();
        }
        else
        {
            look.ShowWithoutAnimation();
        }
        HidePlaceholder(animated);
    }

    protected override void OnWake() => mainUpgradeData.Initialize();

    protected override void OnStart()
    {
        Listen(UpgradesController.OnUpgradeUnlocked, OnUpgradeUnlocked);
        Listen(UpgradesController.OnCloseUpgradesScreen, OnCloseUpgradesScreen);
        Listen(EventsController.OnLateLevelUp, OnLateLevelUp);
        Listen(TutorialController.OnTutorialStart, OnTutorialStart);
        Listen(TimeController.OnTimePasses, OnTimePasses);
        Listen(GameController.OnSavedGameReplaced, ShowSavedGame);
        // Must be filled before ShowSavedGame, which looks up the picked upgrade here. Two entries
        // with the same upgrade ID would throw.
        upgradeIDToLookObj = upgradeToLookObjects.ToDictionary(pair => pair.upgradeData.UpgradeID, pair => pair.upgradeLookObj);
        ShowSavedGame();
        blinker?.blinkImage.Sprite = levelBlinker;
        blinker?.SetActive(false);
    }

    /// <summary>
    /// Runs at the start and whenever the saved game is replaced, and brings the scene in line with
    /// the data without animation.
    /// </summary>
    void ShowSavedGame()
    {
        OnUpgradeUnlocked();
        FollowPlayerLevel();

        // Stores the flag that a tutorial would have left: the station's opened flag, or the site
        // flag for other objects, with none for the golden train. It has to precede the check
        // below, which reads the site flag.
        if (IsFamiliar && Id != MainUpgradeData.GoldenTrain)
            Remember(Id == MainUpgradeData.Station ? StationOpenedKey : PlaceholderKey);
        if (World.Preferences.HasKey(PlaceholderKey))
            ShowPlaceholderIfNeeded(false);
        ShowPropperUpgradeObject(false);
    }

    protected override void OnFrame()
    {
        if (blinker == null)
            return;
        bool affordable = mainUpgradeData.ShouldNotifyImportanceMoney;
        bool noteworthy = affordable || mainUpgradeData.ShouldNotifyImportance;
        blinker.SetActive(noteworthy);
        // Money outranks level: when both notices apply, the money sprite is shown.
        if (noteworthy)
            blinker.blinkImage.Sprite = affordable ? moneyBlinker : levelBlinker;
    }

    protected void Remember(string key)
    {
        // A key already present is not written again, which spares a save on each repeated call.
        if (World.Preferences.HasKey(key))
            return;
        World.Preferences.SetFlag(key, true);
        World.Preferences.Save();
    }

    /// <summary>
    /// With the title "Bridge" and a highest level of 3 this gives "BRIDGE(3)".
    /// </summary>
    void OnUpgradeUnlocked() => titleText?.Text = $"{title.ToUpperInvariant()}({mainUpgradeData.GetMaxUpgradeLevel()})";

    void OnCloseUpgradesScreen()
    {
        ShowPlaceholderIfNeeded(true);
        ShowPropperUpgradeObject(true);
    }

    void OnLateLevelUp(int level) => FollowPlayerLevel();

    void OnTutorialStart(TutorialPhase phase)
    {
        // Both phase and ID must match, so the bridge's step presents the bridge's site and no
        // other.
        if (SiteIntroductions.Contains((phase, Id)))
            ShowPlaceholderIfNeeded(true);
        else if (phase == TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_GARE && Id == MainUpgradeData.Station)
            Remember(StationOpenedKey);
    }

    /// <summary>
    /// Renews the money notice alone; the level notice is renewed in FollowPlayerLevel.
    /// </summary>
    void OnTimePasses() => mainUpgradeData.UpdateShouldNotifyImportanceMoney();

    void FollowPlayerLevel()
    {
        mainUpgradeData.UpdateShouldNotifyImportance();
        mainUpgradeData.UpdateShouldNotifyImportanceMoney();
        wholeCanvasGroup.IgnoresPointer = !IsWithinReach;
    }

    void HidePlaceholder(bool animated)
    {
        if (placeholderCanvas is not { IsActive: true } site)
            return;
        // A fade in still running would pull the opacity up again while the site is being hidden.
        site.KillTweens();
        if (animated)
        {
            // Switched off only when the fade ends, or the site would vanish at once.
            site.TweenOpacity(0, PlaceholderFadeSeconds).OnComplete(() => site.SetActive(false));
            return;
        }
        site.Opacity = 0;
        site.SetActive(false);
    }
}
