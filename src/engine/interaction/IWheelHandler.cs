namespace Versewheel.Engine.Interaction;

/// <summary>Hears the mouse wheel over its node or a descendant.</summary>
public interface IWheelHandler
{
    /// <returns>False to hand the turn on to the next handler further up.</returns>
    bool OnWheel(PointerEvent pointer);
}
