namespace Versewheel.Levels.Backdrop;

/// <summary>Tells the background to follow the level list, or to move on by a level or by envelopes.</summary>
public sealed class LevelScrollChangeEvent : Singleton<LevelScrollChangeEvent>
{
    public enum EventType
    {
        Set,
        OffsetLevel,
        OffsetGame,
    }

    public EventType type { get; private set; }

    /// <summary>The list's position, from 0 at its start to 1 at its end.</summary>
    public float item { get; private set; }

    /// <summary>How many envelope steps to move.</summary>
    public float power { get; private set; }

    public LevelScrollChangeEvent Set(float item)
    {
        (type, this.item) = (EventType.Set, item);
        return this;
    }

    public LevelScrollChangeEvent OffsetLevel(float power)
    {
        (type, this.power) = (EventType.OffsetLevel, power);
        return this;
    }

    public LevelScrollChangeEvent OffsetGame()
    {
        type = EventType.OffsetGame;
        return this;
    }
}
