using Corvane.Host;
using Corvane.Host.Cards;

namespace Corvane.Testing;

// The local host's cards, answered as a player would. Each action waits for its card, and then for the game to hear the answer.
public partial class TestWorld
{
    const double CardPatienceSeconds = 5;

    /// <summary>The host that every launch installs before it boots. None leaves the platform to the test.</summary>
    public HostOptions? Host { get; set; }

    public HostScreen HostScreen => World.Find<LocalHost>()?.Screen ?? throw new InvalidOperationException("There is no local host");

    /// <summary>What the host is showing over the game, if anything.</summary>
    public CardKind? OpenCard => World.Find<LocalHost>()?.Screen.FrontCard?.Kind;

    /// <summary>Watches a rewarded advert to its end, or closes an interstitial.</summary>
    public void FinishAdvert()
    {
        var advert = AwaitCard(CardKind.RewardedAdvert, CardKind.Interstitial);
        if (advert.Kind == CardKind.Interstitial)
            ClickOnCard(advert, "Close");
        WaitUntil(() => advert.IsDestroyed);
        Step();
    }

    /// <summary>Closes a rewarded advert early, for no reward.</summary>
    public void SkipAdvert() => AnswerCard(CardKind.RewardedAdvert, "Skip (no reward)");

    public void ConfirmPurchase() => AnswerCard(CardKind.Purchase, "Buy");

    public void RefusePurchase() => AnswerCard(CardKind.Purchase, "Cancel");

    /// <param name="button">Its caption, or "Star 1" to "Star 5" of a rating.</param>
    public void AnswerCard(CardKind kind, string button) => ClickOnCard(AwaitCard(kind), button);

    Card AwaitCard(params CardKind[] kinds)
    {
        WaitUntil(() => OpenCard is { } open && kinds.Contains(open), CardPatienceSeconds, $"a card of the kind {kinds[0]}");
        return HostScreen.FrontCard!;
    }

    void ClickOnCard(Card card, string button)
    {
        Click(card.Object.Tree().First(member => member.Name == button));
        Step();
    }
}
