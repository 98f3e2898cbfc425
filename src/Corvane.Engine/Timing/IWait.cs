namespace Corvane.Engine.Timing;

/// <summary>Something that a routine can wait for. It is asked once a frame, from the frame after the wait began.</summary>
public interface IWait
{
    bool IsDone { get; }
}
