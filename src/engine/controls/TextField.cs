using Versewheel.Engine.Graph;
using Versewheel.Engine.Interaction;
using Versewheel.Engine.Text;

namespace Versewheel.Engine.Controls;

/// <summary>
/// One line of text that the player edits. A tap gives it the keyboard; Enter or a tap elsewhere takes it back.
/// </summary>
/// <param name="label">Shows the text, with markup off.</param>
/// <param name="caret">A child of the label's node, blinked and moved to the insertion point.</param>
public sealed class TextField(Label label, Node caret) : Component, IClickHandler
{
    private const float BlinkSeconds = 1.06f;

    private int _caretIndex;
    private float _lastEdit;

    /// <summary>Raised after each of the player's edits.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when it loses the keyboard.</summary>
    public event Action<string>? EditEnded;

    public int MaxLength { get; set; } = 100;

    /// <summary>Characters it answers false for are dropped as they are typed or pasted.</summary>
    public Func<char, bool> Accepts { get; set; } = _ => true;

    public bool IsFocused => Input.TextTarget == this;

    public string Text
    {
        get => label.Text;
        set => (label.Text, label.HasMarkup, _caretIndex) = (value, false, value.Length);
    }

    public void Focus() => (Input.TextTarget, _caretIndex, _lastEdit) = (this, Text.Length, Time.Real);

    public void Blur()
    {
        if (!IsFocused)
            return;
        Input.TextTarget = null;
        EditEnded?.Invoke(Text);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Focus();
        float x = label.Node.ScreenToLocal(pointer.Position).X;
        _caretIndex = Enumerable.Range(0, label.PlainText.Length).Count(i => label.CharacterBox(i).Center.X < x);
    }

    protected internal override void Update()
    {
        if (IsFocused && Input.Touch == TouchPhase.Began && !Node.Rect.Contains(Node.ScreenToLocal(Input.Position)))
            Blur();
        if (IsFocused && (Input.Typed.Length > 0 || Input.Key != Key.None))
        {
            Insert(Input.Typed);
            Handle(Input.Key);
            _lastEdit = Time.Real;
        }

        caret.Active = IsFocused && (Time.Real - _lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        if (caret.Active)
        {
            int before = Math.Min(_caretIndex, label.PlainText.Length);
            caret.LocalPosition = caret.LocalPosition with
            {
                X = before == 0 ? label.TextRect.X : label.CharacterBox(before - 1).XMax,
            };
        }
    }

    private void Insert(string typed)
    {
        var accepted = typed.Where(character =>
            !char.IsControl(character) && !char.IsSurrogate(character) && Accepts(character));
        string added = string.Concat(accepted.Take(MaxLength - Text.Length));
        if (added.Length > 0)
            Edit(Text.Insert(_caretIndex, added), _caretIndex + added.Length);
    }

    private void Handle(Key key)
    {
        if (key == Key.Enter)
            Blur();
        else if (key == Key.Backspace && _caretIndex > 0)
            Edit(Text.Remove(_caretIndex - 1, 1), _caretIndex - 1);
        else if (key == Key.Delete && _caretIndex < Text.Length)
            Edit(Text.Remove(_caretIndex, 1), _caretIndex);
        else
            _caretIndex = Math.Clamp(CaretAfter(key), 0, Text.Length);
    }

    private int CaretAfter(Key key) => key switch
    {
        Key.Left => _caretIndex - 1,
        Key.Right => _caretIndex + 1,
        Key.Home => 0,
        Key.End => Text.Length,
        _ => _caretIndex,
    };

    private void Edit(string text, int caretIndex)
    {
        Text = text;
        _caretIndex = caretIndex;
        Changed?.Invoke(text);
    }
}
