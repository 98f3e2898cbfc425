namespace Corvane.Engine.Platform;

/// <summary>A number or a text; neither for an absent key.</summary>
readonly record struct PreferenceValue(double? Number, string? Text);
