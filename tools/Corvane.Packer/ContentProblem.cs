namespace Corvane.Packer;

/// <summary>Something wrong with authored content.</summary>
public sealed record ContentProblem(string File, string Place, string Message)
{
    public override string ToString() => $"{File}: {Place}: {Message}";
}
