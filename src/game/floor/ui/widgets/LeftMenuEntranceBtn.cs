/*
 * Ties a menu button to a status that decides its tint. Entry builds the button with this
 * component on it, OnCreated hooks its click, and a click selects the entry and then raises
 * onClick. Setting status calls OnSelected or OnUnselected, which a subclass can override to
 * change more than the tint.
 */
namespace Versewheel.Floor.UI.Widgets;

/// <summary>An entry of the level map's side menu, dimmed while another entry's panel is open.</summary>
public class LeftMenuEntranceBtn : Component
{
    public enum MenuType
    {
        ThemeList,
        DailyReward,
        DailyTask,
    }

    public enum Status
    {
        Idle,
        Selected,
        UnSelected,
    }

    public event Action? onClick;

    public MenuType menuType { get; set; }

    public Color normalColor { get; set; } = Color.White;

    public Color unselectedColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Looked up on first use and then kept, so the node must have its KitButton by then.
    /// </summary>
    public KitButton button => field ??= Node.Get<KitButton>()!;

    public Status status
    {
        get;
        set
        {
            field = value;
            // A hidden entry stores the status but keeps its present tint.
            if (!Node.ActiveInHierarchy)
                return;

            // Idle takes the same branch as Selected: with no panel open, entries show their
            // normal colour.
            if (value == Status.UnSelected)
                OnUnselected();
            else
                OnSelected();
        }
    }

    /// <summary>The round button that carries this entry. A subclass's marks go in <paramref name="parts"/>.</summary>
    public Node Entry(string name, string picture, params StageObject[] parts) => Buttons.Bare(name, null)
        .At(Place.Center(92, 92))
        .Showing(new Image(Surfaces.Glass), Icons.Painted(picture).At("Icon", Place.Center(72, 72)))
        .Showing(parts)
        .With(this).Node;

    public virtual void OnSelected() => Tint(normalColor);

    public virtual void OnUnselected() => Tint(unselectedColor);

    protected override void OnCreated() => button.Clicked += () =>
    {
        // Set before the event, so that handlers already find this entry selected.
        status = Status.Selected;
        onClick?.Invoke();
    };

    private void Tint(Color color) => button.Surface.Color = button.Icon.Color = color;
}
