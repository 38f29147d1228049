namespace Versewheel.Floor.Res;

/// <summary>How far something that loads once in a launch has come.</summary>
public enum LoadingStatus
{
    Idle,
    Loading,
    Finished,
}
