using Corvane.Engine.Ui;
using Corvane.Game.Screens.Buttons;
using Corvane.Game.Screens.Upgrades.Animations;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>The button of a level's row, with the marks on and around it.</summary>
public sealed class UpgradeRowButton
{
    public required CircleButtonController buyButton { get; init; }

    public required Label priceText { get; init; }

    public required Label levelText { get; init; }

    public required SceneObject lockedContainer { get; init; }

    /// <summary>Shown while a click would succeed.</summary>
    public required SceneObject enabledImage { get; init; }

    public required SceneObject disabledImage { get; init; }

    /// <summary>Marks the bought level that is on show.</summary>
    public required SceneObject pickedMark { get; init; }

    public required ImportantBlinker levelImportantBlinker { get; init; }

    public required ImportantBlinker moneyImportantBlinker { get; init; }
}
