/*
 * Answers no to everything by default, so a plain rule never unlocks its theme; derived rules,
 * picked by "type" in the JSON, override what they need.
 */
using System.Text.Json.Serialization;

namespace Corvane.Game.Meta.Themes;

/// <summary>When a theme becomes the player's.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "type")]
[JsonDerivedType(typeof(LevelUnlockRule), "level")]
[JsonDerivedType(typeof(DateUnlockRule), "date")]
public class UnlockRule
{
    public virtual bool SholdUnlockSkin() => false;

    public virtual bool IsAutoActiveSkin() => false;

    public virtual bool IsYearlySkin() => false;

    public virtual bool IsActiveInPeriod() => false;
}
