namespace Versewheel.Engine.Geometry;

/// <summary>Where something sits in the room it has, in reading order: left or top first.</summary>
public enum Align
{
    Start,
    Center,
    End,
}
