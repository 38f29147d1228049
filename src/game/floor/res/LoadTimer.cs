namespace Versewheel.Floor.Res;

/// <summary>Logs when a load starts and ends, and how long it took.</summary>
public readonly record struct LoadTimer(object Caller, string What, float StartedAt)
{
    public static LoadTimer Start(object caller, string what)
    {
        Log.I(caller, what + " start at {0}", Time.Real);
        return new LoadTimer(caller, what, Time.Real);
    }

    public void End() => Log.I(Caller, What + " end at {0}, total use {1}", Time.Real, Time.Real - StartedAt);
}
