// STAND-IN
namespace Corvane.Game.Railway.Gifts;

public sealed class GiftController : Behaviour
{
    public static readonly WorldEvent<int> OnRouteChangeButton = new();

    public static void TriggerOnRouteChangeButtonEvent(int btnIndex) => OnRouteChangeButton.Invoke(btnIndex);
}
