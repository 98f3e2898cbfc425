// STAND-IN
namespace Corvane.Game.Meta.Promotion;

public sealed class RotundoPromoPanel : SingleBehaviour<RotundoPromoPanel>
{
    public void OnOpenClick() { }
}
