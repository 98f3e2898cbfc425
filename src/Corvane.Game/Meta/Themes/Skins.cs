using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Meta.Themes;

/// <summary>The map's themes, which of them are unlocked, and the player's choice.</summary>
public sealed class Skins
{
    /// <summary>The choice that shows the newest theme that is in season.</summary>
    public const string AUTO_KEY = "auto";
    public const string SKIN_STORAGE_KEY = "CurrentSkinId";
    public const string SKIN_UNLOCKED_STORAGE_KEY = "UnlockedSkinsKey";
    public const string SKINS_CONFIGURED_KEY = "SkinsConfiguredKey";

    readonly Dictionary<string, SkinData> keyToSkinData = [];

    /// <summary>Oldest first.</summary>
    List<string> unlockedSkins = [];
    bool isInited;

    /// <summary>The first is the default theme.</summary>
    public required List<SkinData> skins { get; init; }

    /// <summary>A theme's id, or <see cref="AUTO_KEY"/>.</summary>
    public string currentSkinId { get; private set; } = "";

    public IReadOnlyList<SkinData> AllSkins => skins;

    public IReadOnlyList<string> GetUnlockedSkins => unlockedSkins;

    public void Initalize()
    {
        if (isInited)
            return;
        foreach (var skin in skins)
            keyToSkinData[skin.SkinID] = skin;
        currentSkinId = Preferences.GetString(SKIN_STORAGE_KEY, AUTO_KEY);

        if (!Preferences.HasKey(SKINS_CONFIGURED_KEY))
        {
            UnlockEarnedByLevel(shouldSave: false);
            Preferences.SetFlag(SKINS_CONFIGURED_KEY, true);
            SaveUnlockedSkins();
        }
        unlockedSkins = [.. Preferences.GetString(SKIN_UNLOCKED_STORAGE_KEY, "").Split(',', StringSplitOptions.RemoveEmptyEntries)];

        // Whatever became of the stored list, there is always a theme to show and to pick.
        if (!IsSkinUnlocked(skins[0].SkinID))
        {
            unlockedSkins.Insert(0, skins[0].SkinID);
            SaveUnlockedSkins();
        }
        isInited = true;
        if (currentSkinId == AUTO_KEY)
            SetCurrentSkinChoice(AUTO_KEY);
    }

    public SkinData GetCurrentSkin()
    {
        Initalize();
        if (keyToSkinData.TryGetValue(currentSkinId, out var chosen))
            return chosen;
        currentSkinId = AUTO_KEY;
        for (int i = unlockedSkins.Count - 1; i >= 0; i--)
        {
            if (keyToSkinData.TryGetValue(unlockedSkins[i], out var newest) && newest.ShouldForceSkin())
                return newest;
        }
        return skins[0];
    }

    public bool IsSkinUnlocked(string skinID) => unlockedSkins.Contains(skinID);

    /// <summary>A seasonal theme that is unlocked again becomes the newest.</summary>
    public void OnUnlockSkin(string skinID, bool shouldSave)
    {
        if (IsSkinUnlocked(skinID) && keyToSkinData.GetValueOrDefault(skinID)?.UnlockRule.IsYearlySkin() != true)
            return;
        unlockedSkins.Remove(skinID);
        unlockedSkins.Add(skinID);
        if (shouldSave)
            SaveUnlockedSkins();
    }

    /// <summary>Unlocks the plain themes that the player's level has reached.</summary>
    /// <returns>Whether any of them is new.</returns>
    public bool UnlockEarnedByLevel(bool shouldSave)
    {
        var earned = skins.FindAll(skin => !skin.UnlockRule.IsYearlySkin() && !IsSkinUnlocked(skin.SkinID) && skin.UnlockRule.SholdUnlockSkin());
        earned.ForEach(skin => OnUnlockSkin(skin.SkinID, shouldSave));
        return earned.Count > 0;
    }

    public void SaveUnlockedSkins()
    {
        Preferences.SetString(SKIN_UNLOCKED_STORAGE_KEY, string.Join(',', unlockedSkins));
        Preferences.Save();
    }

    public void SetCurrentSkinChoice(string newChoice)
    {
        currentSkinId = newChoice;
        Preferences.SetString(SKIN_STORAGE_KEY, newChoice);
        Preferences.Save();
    }

    public void UpdateAutoSelectedSkin(bool isInitial) => SetCurrentSkinChoice(AUTO_KEY);

    public string GetStoredSkinKey() => Preferences.GetString(SKIN_STORAGE_KEY, "");

    /// <summary>Steps the choice round: automatic, each unlocked theme in the table's order, automatic again.</summary>
    public void UpdateToNextUnlockedSkin()
    {
        int position = skins.IndexOf(GetCurrentSkin());
        bool isAuto = GetStoredSkinKey() == AUTO_KEY;
        var next = (isAuto ? skins.Take(position + 1) : skins.Skip(position + 1)).FirstOrDefault(skin => IsSkinUnlocked(skin.SkinID));
        if (next == null && isAuto)
            throw new InvalidOperationException("UpdateToNextUnlockedSkin::No Selected Skin");
        SetCurrentSkinChoice(next?.SkinID ?? AUTO_KEY);
    }

    public string ChangeToNextSkin()
    {
        UpdateToNextUnlockedSkin();
        return currentSkinId;
    }

    public int SkinsCount()
    {
        Initalize();
        return skins.Count;
    }

    public int GetUnlockedSkinsCount()
    {
        Initalize();
        return keyToSkinData.Keys.Count(IsSkinUnlocked);
    }
}
