using Corvane.Engine.Ui;
using Corvane.Framework.Storage;
using Corvane.Game.Content;

namespace Corvane.Game.Core.Launch;

/// <summary>Tells the player why the game will not get past its cover, or why it waits there for the save.</summary>
public sealed class LaunchFailureNotice : Behaviour
{
    /// <summary>In words of its own, since the texts of the game are read only after the save.</summary>
    public const string CannotReadSave =
        "Your saved game cannot be read just now:\n{0}\nThe game goes on from it as soon as it can be read, and nothing is written over it.";

    /// <summary>The same for the preferences, which are read before the save.</summary>
    public const string CannotReadPreferences =
        "The settings kept on this device cannot be read just now:\n{0}\nThe game starts as soon as they can be read, and nothing is written over them.";

    string? shownPreferencesFailure;

    public required SceneObject panel { get; init; }

    public required Label message { get; init; }

    protected override void OnWake()
    {
        Listen(GameContent.OnFailure, Show);
        Listen(Storage2.OnReadFailure, failure => ShowWaiting(CannotReadSave, failure));
        if (GameContent.Failure is { } failure)
            Show(failure);
    }

    protected override void OnFrame()
    {
        if (World.Preferences.ReadFailure is var failure && failure != shownPreferencesFailure)
            ShowWaiting(CannotReadPreferences, shownPreferencesFailure = failure);
    }

    /// <summary>Says why the start waits for a file, or, with no failure, that it no longer does.</summary>
    void ShowWaiting(string words, string? failure)
    {
        // The content's failure stops the game for good, and its words stay.
        if (GameContent.Failure == null)
            Show(failure == null ? null : string.Format(words, failure));
    }

    void Show(string? failure)
    {
        message.Text = failure ?? "";
        panel.SetActive(failure != null);
    }
}
