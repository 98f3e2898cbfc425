/*
 * Carries all the problems at once, joined by line breaks in the message and kept as a list for
 * callers.
 */
namespace Corvane.Packer;

/// <summary>The content cannot be packed as it is.</summary>
public sealed class ContentException(params IReadOnlyList<ContentProblem> problems) : Exception(string.Join('\n', problems))
{
    public IReadOnlyList<ContentProblem> Problems => problems;

    public static void ThrowIfAny(IReadOnlyList<ContentProblem> problems)
    {
        if (problems.Count > 0)
            throw new ContentException(problems);
    }
}
