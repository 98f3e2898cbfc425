/*
 * Turns a chain of train slots into what the player sees, by raising static events for the lines
 * and the dashboard and by scaling or bouncing the slots themselves. A preview begins with
 * OnStartComboPreviewAnimation, which stores the chain; HighlightComboSlot then replaces the
 * general text with the bonus for one link, and DehighlightSlot brings it back. HideComboAnimation
 * undoes this and lets go of the stored chain. Whether a combo is live is read from the manager's
 * hasCombo, so the manager has to update that flag before it calls in here.
 */
using Corvane.Game.Meta.Sound;
using Corvane.Game.Railway.Board;
using Corvane.Game.Screens.Numbers;

namespace Corvane.Game.Railway.Combos;

/// <summary>Previews a combo: bounces its links, and tells the lines and the dashboard what to show.</summary>
public sealed class MainSlotsComboAnimator : SingleBehaviour<MainSlotsComboAnimator>
{
    /// <summary>In place of a bonus, while the held train is over none of the links.</summary>
    public const string Available = "Available";

    /// <summary>A preview has begun, or has ended without being applied.</summary>
    public static readonly WorldEvent<bool> OnComboChange = new();

    /// <summary>(merges, bonus text).</summary>
    public static readonly WorldEvent<int, string> OnComboUpdate = new();

    /// <summary>(from, to, index of the line).</summary>
    public static readonly WorldEvent<SceneObject, SceneObject, int> OnComboDrawLine = new();
    public static readonly WorldEvent<int> OnComboHideLine = new();

    /// <summary>The lines from this index on.</summary>
    public static readonly WorldEvent<int> OnComboHideOtherLines = new();
    public static readonly WorldEvent OnComboHideAllLines = new();

    /// <summary>A combo is to be carried out: (links, target, board, what to call at the end).</summary>
    public static readonly WorldEvent<List<TrainSlot>, TrainSlot, MainSlotContainer, Action> OnComboCompleteAnimation = new();

    const float HoverScale = 1.2f;
    const float HoverSeconds = 0.3f;

    /// <summary>
    /// Stays set after DehighlightSlot; the next highlight or the next preview replaces it.
    /// </summary>
    TrainSlot? highlightedSlot;

    /// <summary>Empty while nothing is previewed.</summary>
    List<TrainSlot> currentComboTrainSlots = [];

    public required MainSlotContainer slotsContainer { get; init; }

    MainSlotsComboManager comboManager => slotsContainer.comboManager;

    public static void TriggerOnComboChangeEvent(bool enabled) => OnComboChange.Invoke(enabled);

    public static void TriggerOnComboUpdateEvent(int count, string bonus) => OnComboUpdate.Invoke(count, bonus);

    public static void TriggerOnComboDrawLineEvent(SceneObject from, SceneObject to, int index) => OnComboDrawLine.Invoke(from, to, index);

    public static void TriggerOnComboHideLineEvent(int index) => OnComboHideLine.Invoke(index);

    public static void TriggerOnComboHideOtherLinesEvent(int index) => OnComboHideOtherLines.Invoke(index);

    public static void TriggerOnComboHideAllLinesEvent() => OnComboHideAllLines.Invoke();

    public static void TriggerOnComboCompleteAnimationEvent(
        List<TrainSlot> links, TrainSlot target, MainSlotContainer board, Action done) =>
        OnComboCompleteAnimation.Invoke(links, target, board, done);

    public void OnStartComboPreviewAnimation(List<TrainSlot> links)
    {
        (currentComboTrainSlots, highlightedSlot) = (links, null);
        // The numbers go out ahead of the change event, so a listener to both already has them
        // when the preview is declared open.
        AnnounceWholeChain();
        TriggerOnComboChangeEvent(true);
        for (int i = 1; i < links.Count; i++)
        {
            TriggerOnComboDrawLineEvent(links[i - 1].LightningObject, links[i].LightningObject, i - 1);
            links[i].PlayComboBounceAnimation(ComboRules.LinkSeconds, i * ComboRules.LinkSeconds, lastTrain: i == links.Count - 1);
        }
        AudioManager.Instance.PlayComboZapStartSound();
    }

    public void OnStartComboAnimation(List<TrainSlot> links, TrainSlot targetSlot, Action animationCompleteCB) =>
        TriggerOnComboCompleteAnimationEvent(links, targetSlot, slotsContainer, animationCompleteCB);

    /// <summary>Previews what a drop on this link would pay.</summary>
    public void HighlightComboSlot(TrainSlot? targetSlot)
    {
        // Must come before the assignment, since it shrinks the slot that highlightedSlot still
        // names. While a combo is live it also sends the whole-chain text, which is what remains
        // if targetSlot is null.
        DehighlightSlot();
        highlightedSlot = targetSlot;
        if (targetSlot == null)
            return;
        targetSlot.ScaleTrainAndSymbol(HoverScale, HoverSeconds);
        if (currentComboTrainSlots.Count == 0)
            return;
        // Link 0 is the held train, so a link's index is also the number of merges needed to reach
        // it. A slot outside the chain gives -1 and falls into the "+0" case.
        int merges = currentComboTrainSlots.IndexOf(targetSlot);
        if (merges < ComboRules.FirstPayingLink)
        {
            TriggerOnComboUpdateEvent(1, "+0");
            return;
        }
        // The upper bound is exclusive, hence merges + 1: if FirstPayingLink were 2 and the target
        // link 4, links 2, 3 and 4 would be summed. A link without a train counts as 0.
        var prices = currentComboTrainSlots[ComboRules.FirstPayingLink..(merges + 1)]
            .Aggregate(BigInteger.Zero, (sum, link) => sum + (link.TrainData?.InitPrice ?? 0));
        TriggerOnComboUpdateEvent(merges, "+" + NumberParserController.ParseNumberToString(ComboRules.BonusOn(prices)));
    }

    public void DehighlightSlot()
    {
        if (currentComboTrainSlots.Count == 0)
            return;
        // The last link rests at LastLinkScale while the combo is live, so leaving it must not
        // shrink it to 1 like the others.
        bool staysLarge = comboManager.hasCombo && highlightedSlot == currentComboTrainSlots[^1];
        highlightedSlot?.ScaleTrainAndSymbol(staysLarge ? TrainSlot.LastLinkScale : 1, HoverSeconds);
        if (comboManager.hasCombo)
            AnnounceWholeChain();
    }

    public void HideComboAnimation()
    {
        TriggerOnComboHideAllLinesEvent();
        // This and ResetBounces read the stored chain, so ResetLastCombo has to come last.
        DehighlightSlot();
        ResetBounces(from: 1);
        ResetLastCombo();
    }

    /// <summary>Lets go of the links that an applied combo does not reach.</summary>
    public void HideComboOthersAnimation(int index)
    {
        TriggerOnComboHideOtherLinesEvent(index);
        ResetBounces(index);
    }

    /// <summary>
    /// Swaps in a new list instead of clearing the old one, because the manager and the listeners
    /// of OnComboCompleteAnimation may hold that same list.
    /// </summary>
    public void ResetLastCombo() => currentComboTrainSlots = [];

    public void ToggleAllSlotsEnergy(bool shown) => currentComboTrainSlots.ForEach(link => link.EnergyBallImage.SetActive(shown));

    /// <summary>
    /// An index outside the chain, as after ResetLastCombo, does nothing.
    /// </summary>
    public void ToggleSlotEnergy(int index, bool shown) =>
        currentComboTrainSlots.ElementAtOrDefault(index)?.EnergyBallImage.SetActive(shown);

    void AnnounceWholeChain() => TriggerOnComboUpdateEvent(currentComboTrainSlots.Count - 1, Available);

    void ResetBounces(int from)
    {
        foreach (var link in currentComboTrainSlots.Skip(from))
            link.ResetComboTrainAnimation(ComboRules.LinkSeconds);
    }
}
