namespace Versewheel.Floor.Display;

/// <summary>
/// Marks what kind of graphic a node carries. Every look is compiled into the game, so there is no shader to bind
/// again once it runs, and it removes itself as soon as it is created.
/// </summary>
public sealed class ShaderFix : Component
{
    public enum ShaderType
    {
        Graphic,
        Renderer,
        TextKind,
    }

    public ShaderType shaderType { get; set; }

    protected override void OnCreated() => DestroyNow();
}
