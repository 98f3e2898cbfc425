using System.Collections.Immutable;

namespace Corvane.FriendsService;

/// <summary>What the service knows of one player.</summary>
/// <param name="Score">In decimal digits.</param>
public sealed record Player(string Score, DateTimeOffset LastSync, ImmutableHashSet<string> Friends);
