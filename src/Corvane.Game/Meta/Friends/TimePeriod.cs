namespace Corvane.Game.Meta.Friends;

/// <summary>The periods of the friends leaderboard.</summary>
public enum TimePeriod { CV_ALL_TIME, CV_TODAY, CV_THIS_WEEK }
