using System.Globalization;
using System.Text.Json.Serialization;
using Corvane.Framework.Components;

namespace Corvane.Game.Meta.Friends;

/// <summary>One entry of a board. The short names are the keys of the service's reply.</summary>
public sealed class FacebookFriendData
{
    const int CACHE_HOURS = 12;

    /// <summary>No score of the game comes near; a longer text is nonsense, and slow to read.</summary>
    const int MaxScoreDigits = 90;

    string? prevParsedString;
    BigInteger parsedNumber;

    /// <summary>The user id.</summary>
    public required string u { get; init; }

    /// <summary>The score in decimal digits.</summary>
    public string? s { get; set; }

    /// <summary>Kept, but not used.</summary>
    public string? c { get; init; }

    /// <summary>The Unix time of the last sync.</summary>
    public long sd { get; init; }

    public string? name { get; set; }

    /// <summary>The address of the profile picture.</summary>
    public string? pic { get; set; }

    /// <summary>When <see cref="name"/> and <see cref="pic"/> were last refreshed.</summary>
    public DateTime fbCacheDate { get; set; }

    /// <summary>Whether this is the logged-in player.</summary>
    [JsonIgnore]
    public bool IsOwn => GCore.get().isFBLoggedIn() && u == GCore.get().getFBUserProfile()?.id;

    public BigInteger GetScore()
    {
        if (s != prevParsedString && (s?.Length > MaxScoreDigits || !BigInteger.TryParse(s, CultureInfo.InvariantCulture, out parsedNumber)))
            parsedNumber = 0;
        prevParsedString = s;
        return parsedNumber;
    }

    public void SetScore(BigInteger score) => (s, parsedNumber) = (prevParsedString = score.ToString(CultureInfo.InvariantCulture), score);

    /// <summary>Tells whether there was a profile.</summary>
    public bool UpdateWithData(FBUserData? userData)
    {
        if (userData != null)
            UpdateWithRawData(userData.name, userData.pic, World.Current.Clock.Now);
        return userData != null;
    }

    public void UpdateWithRawData(string? username, string? profilePic, DateTime fbCacheDate) =>
        (name, pic, this.fbCacheDate) = (username, profilePic, fbCacheDate);

    public bool NeedsCacheUpdate() => !fbCacheDate.IsWithinLast(TimeSpan.FromHours(CACHE_HOURS));

    public DateTime GetSyncDate()
    {
        var clock = World.Current.Clock;
        long seconds = Math.Clamp(sd, 0, DateTimeOffset.MaxValue.ToUnixTimeSeconds());
        return IsOwn ? clock.Now : clock.ToLocal(DateTime.UnixEpoch.AddSeconds(seconds));
    }
}
