namespace Versewheel.Play.Dictionary;

/// <summary>The player has tapped an answered word on the grid to look it up.</summary>
public sealed class DictBtnOnClickEvent : Singleton<DictBtnOnClickEvent>
{
    public string word { get; private set; } = "";

    public DictBtnOnClickEvent Set(string wordStr)
    {
        word = wordStr;
        return this;
    }
}
