namespace Corvane.Host.Cards;

/// <summary>One line of a score board.</summary>
sealed record ScoreRow(string Name, long Score, bool IsPlayer = false);
