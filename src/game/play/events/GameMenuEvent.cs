using Versewheel.Floor.Records.Wallet;

namespace Versewheel.Play.Events;

/// <summary>A button around the board was pressed and has passed its price and lock checks.</summary>
public sealed class GameMenuEvent : Singleton<GameMenuEvent>
{
    public EGameMenuType type { get; private set; }

    /// <summary>The button's centre, in world units.</summary>
    public Vector2 eventPosition { get; private set; }

    public GameMenuEvent Set(EGameMenuType type, Vector2 eventPosition)
    {
        (this.type, this.eventPosition) = (type, eventPosition);
        return this;
    }
}
