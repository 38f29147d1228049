using Versewheel.Floor.Data.Catalogue;
using Versewheel.Scenes.Map.List;

namespace Versewheel.Scenes.Map.Items;

/// <summary>An item of the level list. The list reuses it, so <see cref="Init"/> runs many times.</summary>
public abstract class ALevelBaseItemView : Component
{
    private Node? _trail;

    public Node? contentTransform { get; private set; }

    public virtual bool isSelected { get; set; }

    public virtual LevelStatus levelStatus { get; set; }

    /// <summary>Its position in the list.</summary>
    public int Index { get; private set; }

    public virtual void Init(ALevelItemViewWrapBean bean)
    {
        Index = bean.index;
        _trail?.Active = Index > 1;
    }

    public virtual void UpdateStatus()
    {
    }

    public virtual void OnClick() => EventManager.instance.DispatchEvent(new LevelBaseItemClickEvent(Index));

    /// <summary>Names its button for what it shows now.</summary>
    protected void NameButton(string name) => contentTransform?.Name = name;

    protected override void OnCreated()
    {
        _trail = Node.Find(MapPieces.TrailName);
        contentTransform = Node.Find("ContentPanel/Content");
        contentTransform?.Get<Button>()?.Clicked += OnClick;
    }
}
