using Corvane.Framework.Components;

namespace Corvane.Framework.Storage;

/// <summary>Stored texts from elsewhere that are to be merged into a storage.</summary>
/// <param name="cryptUser">Whose password deciphers them; none stands for the current user.</param>
public sealed record ConflictData(IReadOnlyList<string> dataList, UserInfo? cryptUser)
{
    public ConflictData(string data, UserInfo? cryptUser) : this([data], cryptUser)
    {
    }
}
