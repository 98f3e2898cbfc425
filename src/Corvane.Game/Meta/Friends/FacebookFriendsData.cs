using System.Text.Json;

namespace Corvane.Game.Meta.Friends;

/// <summary>The board of one period, as the service sends it and as its cache file holds it.</summary>
public sealed class FacebookFriendsData
{
    static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    /// <summary>The entries.</summary>
    public required List<FacebookFriendData> f { get; init; }

    /// <summary>When it was received, in universal time.</summary>
    public DateTime cacheDate { get; set; }

    public TimePeriod timePeriod { get; set; }

    /// <summary>None when the text is not a board.</summary>
    public static FacebookFriendsData? FromJson(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<FacebookFriendsData>(text, Format) is { } board && !board.f.Contains(null!) ? board : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    /// <summary>Refreshes stale names and pictures, and drops the entries of those who have no profile.</summary>
    public void UpdateFacebookData(Action fbLoadingComplete)
    {
        if (!GCore.get().isFBLoggedIn())
            throw new InvalidOperationException("No Facebook Login -> No Friends");
        List<string> stale = [.. f.Where(entry => entry.NeedsCacheUpdate()).Select(entry => entry.u)];
        if (stale.Count == 0)
        {
            fbLoadingComplete();
            return;
        }
        GCore.get().getFBUserData(stale, profiles =>
        {
            f.RemoveAll(entry => !entry.UpdateWithData(profiles?.GetValueOrDefault(entry.u)) && stale.Contains(entry.u));
            fbLoadingComplete();
        });
    }
}
