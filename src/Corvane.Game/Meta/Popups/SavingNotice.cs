using Corvane.Engine.Ui;
using Corvane.Game.Meta.Texts;

namespace Corvane.Game.Meta.Popups;

/// <summary>
/// Stays in sight while the disk refuses the saved game or the preferences. The game plays on and keeps trying, and the first save
/// that goes through holds all that happened meanwhile.
/// </summary>
public sealed class SavingNotice : Behaviour
{
    /// <summary>Hidden while saving works.</summary>
    public required SceneObject notice { get; init; }

    public required Label noticeText { get; init; }

    static bool IsRefused => GCore.get().hasFailedStorageWrite() || World.Current.Preferences.LastSaveFailed;

    protected override void OnStart()
    {
        noticeText.Text = QBKLoc.LocString("saving_refused");
        notice.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (IsRefused != notice.IsActive)
            notice.SetActive(!notice.IsActive);
    }
}
