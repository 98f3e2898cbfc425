/*
 * Keeps the phases as bits of a ulong, so a phase's number must lie between 0 and 63, as C# wraps
 * larger shifts. Range relies on subtraction: 2 to 4 gives 32 - 4 = 28, which is bits 2, 3 and 4.
 */
namespace Corvane.Game.Meta.Tutorial;

/// <summary>Some of the tutorial phases, one bit for each.</summary>
readonly record struct PhaseSet(ulong Bits)
{
    public static implicit operator PhaseSet(TutorialPhase phase) => new(1UL << (int)phase);

    public static PhaseSet operator +(PhaseSet left, PhaseSet right) => new(left.Bits | right.Bits);

    public static PhaseSet operator -(PhaseSet left, PhaseSet right) => new(left.Bits & ~right.Bits);

    public static PhaseSet Of(params TutorialPhase[] phases) => phases.Aggregate(default(PhaseSet), (set, phase) => set + phase);

    /// <summary>Both ends included.</summary>
    public static PhaseSet Range(TutorialPhase first, TutorialPhase last) => new((2UL << (int)last) - (1UL << (int)first));

    public bool Has(TutorialPhase phase) => (Bits >> (int)phase & 1) != 0;
}
