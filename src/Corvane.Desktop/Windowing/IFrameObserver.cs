namespace Corvane.Desktop.Windowing;

/// <summary>Provided through the world, hears of the work of each frame without the waiting in between.</summary>
interface IFrameObserver
{
    void OnFrameBegan();

    /// <summary>The frame is drawn and handed to the driver, and not yet shown.</summary>
    void OnFrameDrawn() { }

    /// <summary>The window goes on showing the frame before: this one waits for its pictures, or was drawn for another size.</summary>
    void OnFrameHeld() { }

    /// <summary>The frame's work is done, whether it was shown or held.</summary>
    void OnFrameShown();
}
