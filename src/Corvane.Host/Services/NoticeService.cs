/*
 * Turns requests for alerts, toasts, links and sharing into dialogs, toasts and calls to the
 * window. Only an alert is answered, when the player presses a button; the others end without a
 * reply, and a link that fails to open shows a toast instead.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Host.Cards;

namespace Corvane.Host.Services;

/// <summary>Alerts, toasts, and the ways out of the game: links, store pages and sharing.</summary>
sealed class NoticeService : HostService
{
    const string NoSharing = "There is nowhere to share from this computer.";

    public NoticeService(LocalHost host) : base(host, NComm.COMP_MISC)
    {
        On(Misc.MISC_ALERT, ShowAlert);
        On(Misc.MISC_TOAST, request => Screen.ShowToast(request.Data.OptionalText("t") ?? ""));
        On(Misc.MISC_OPEN_URL, request => Open(request.Data.OptionalText("u"), "This link cannot be opened."));
        // Handlers are keyed by component and command, so this service can take commands of other
        // components. It stands before the store service in the host's list and is asked first.
        On(NComm.COMP_STORE, Store.STORE_PAGE, request => Open(request.Data.OptionalText("mp"), "There is no store page on this computer."));
        On(NComm.COMP_SOCIAL, Social.SOCIAL_SHARE, _ => Screen.ShowToast(NoSharing));
        On(NComm.COMP_SOCIAL, Social.SOCIAL_SHARE_DIRECT, _ => Screen.ShowToast(NoSharing));
    }

    void Open(string? address, string otherwise)
    {
        if (!World.Window.OpenLink(address))
            Screen.ShowToast(otherwise);
    }

    void ShowAlert(NativeMessage request)
    {
        var ok = new Choice(request.Data.OptionalText("o") ?? "OK", () => Reply(request, Misc.R_MISC_ALERT));
        // Without a caption for it there is no cancel button, and OK then takes the Decline place
        // as the only way out. With one, cancelling sends the error reply.
        var cancel = request.Data.OptionalText("c") is { } caption ? new Choice(caption, () => Refuse(request)) : null;
        Screen.Show(new Dialog(CardKind.Alert, request.Data.OptionalText("t") ?? "", request.Data.OptionalText("m") ?? "")
        {
            Choices = cancel == null ? [] : [ok],
            Decline = cancel ?? ok,
        });
    }
}
