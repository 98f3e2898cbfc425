using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Sound;

namespace Corvane.Game.Screens.Buttons;

/// <summary>A plain button of the station's route panel: lit while it is pressed, red while it is selected.</summary>
public sealed class InnerButtonController : Behaviour, IPointerHandler
{
    static readonly Colour Selected = Colour.Rgb(0xFF0000);
    static readonly Colour Unselected = Colour.Rgb(0x000000);

    public required SceneObject highlightImage { get; init; }

    /// <summary>The object whose image is tinted.</summary>
    public required SceneObject normalImage { get; init; }

    /// <summary>The release plays no click.</summary>
    public bool isStationButton { get; init; }

    public void OnPointerDown(PointerEvent pointer) => TouchDown();

    public void OnPointerUp(PointerEvent pointer)
    {
        TouchUp();
        if (!pointer.Cancelled && !isStationButton)
            AudioManager.Instance.PlayButtonClickSound();
    }

    public void OnPointerExit(PointerEvent pointer) => TouchUp();

    public void TouchDown() => TouchTranform(true);

    public void TouchUp() => TouchTranform(false);

    public void TouchTranform(bool highlited) => highlightImage.SetActive(highlited);

    public void SelectButton(bool selected) => normalImage.Get<Image>()?.Colour = selected ? Selected : Unselected;
}
