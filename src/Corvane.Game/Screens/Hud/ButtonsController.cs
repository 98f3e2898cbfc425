// STAND-IN
namespace Corvane.Game.Screens.Hud;

/// <summary>The head-up display's controller.</summary>
public sealed class ButtonsController : SingleBehaviour<ButtonsController>
{
    public void Show2XImage() { }
}
