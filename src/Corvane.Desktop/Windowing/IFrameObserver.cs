namespace Corvane.Desktop.Windowing;

/// <summary>Provided through the world, hears of the work of each frame without the waiting in between.</summary>
interface IFrameObserver
{
    void OnFrameBegan();

    void OnFrameShown();
}
