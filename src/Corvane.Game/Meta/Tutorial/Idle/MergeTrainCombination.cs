using Corvane.Game.Core.Trains;

namespace Corvane.Game.Meta.Tutorial.Idle;

/// <summary>The first and the last slot that hold a kind of train; the second index is -1 while only one is known.</summary>
public record struct MergeTrainCombination(TrainData trainData, int firstSlotIndex, int secondSlotIndex)
{
    public void SetSecondSlotIndex(int index) => secondSlotIndex = index;
}
