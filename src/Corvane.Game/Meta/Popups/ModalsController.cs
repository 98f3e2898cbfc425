// STAND-IN
using Corvane.Game.Core.Offers;

namespace Corvane.Game.Meta.Popups;

/// <summary>Opens the modal popups.</summary>
public sealed class ModalsController : SingleBehaviour<ModalsController>
{
    public static readonly WorldEvent<string, FBWatcher?> OnShowFacebookModal = new();

    public required InAppPopupController1 inAppPopupController { get; init; }

    public static void TriggerOnShowFacebookModalWithMessage(string message, FBWatcher? fBWatcher) => OnShowFacebookModal.Invoke(message, fBWatcher);

    public static int ModalsCount => 0;
}
