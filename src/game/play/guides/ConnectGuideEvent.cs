namespace Versewheel.Play.Guides;

/// <summary>Tells the board and the wheel that a tutorial asking for a word starts, wants a path, or ends.</summary>
public sealed class ConnectGuideEvent : Singleton<ConnectGuideEvent>
{
    public enum Type
    {
        OnStart,
        OnClose,
        OnGuide,
    }

    public Type type { get; private set; }

    public string word { get; private set; } = "";

    public ConnectGuideDialog? dialog { get; private set; }

    public ConnectGuideEvent Init(ConnectGuideDialog dialog)
    {
        this.dialog = dialog;
        return this;
    }

    public ConnectGuideEvent Set(Type type)
    {
        this.type = type;
        if (type == Type.OnClose)
            dialog = null;
        return this;
    }

    public ConnectGuideEvent Guide(string word)
    {
        this.word = word;
        return Set(Type.OnGuide);
    }
}
