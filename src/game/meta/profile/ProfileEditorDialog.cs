/*
 * Runs the editing of the player's name and avatar. OnCreated wires the name field and the cells
 * and selects the current avatar, and OnEnabled loads the stored name. Select and OnNameChanged
 * then change just the dialog's own state; the profile is written in SaveAndClose, which also
 * tells listeners to redraw.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Meta.Profiles;

/// <summary>
/// Edits the player's name and avatar. Both of its buttons save; only Confirm insists on a long enough name.
/// </summary>
public sealed partial class ProfileEditorDialog : BaseDialog
{
    public const int MIN_LENGTH_LIMIT = 3;
    public const int MAX_LENGTH_LIMIT = 15;
    public const string MIN_LENGTH_LIMIT_KEY = "dlg_profile_editor_min_length";
    public const string MAX_LENGTH_LIMIT_KEY = "dlg_profile_editor_max_length";
    public const string AVATAR_PREFIX = "profile_photo";

    private const int Columns = 4;

    private int _rows;
    private AvatarItem? _selected;

    private static Profile Player => ProfileManager.instance.Profile;

    public void OnConfirmClick()
    {
        // A name that is too short keeps the dialog open with a hint; three characters are enough.
        if (_nameField.Text.Length >= MIN_LENGTH_LIMIT)
            SaveAndClose();
        else
            ShowLimit(MIN_LENGTH_LIMIT_KEY);
    }

    public void OnCloseClick() => SaveAndClose();

    protected override void OnCreated()
    {
        base.OnCreated();
        _nameField.Accepts = character => character != Profile.Separator;
        _nameField.Changed += OnNameChanged;

        var cells = _grid.Content.All<AvatarItem>(includeInactive: true).ToList();
        // Rounds up, so a part-filled row counts: 18 cells in 4 columns give (18 + 3) / 4 = 5
        // rows.
        _rows = (cells.Count + Columns - 1) / Columns;
        // Index is set before Select, which needs it to find the row. Names take two digits, as in
        // profile_photo03, and must equal the stored name for the current avatar to start
        // selected; if none does, _selected stays null.
        foreach (var (index, cell) in cells.Index())
        {
            (cell.Index, cell.AvatarName, cell.OnClick) = (index, $"{AVATAR_PREFIX}{index:00}", Select);
            if (cell.AvatarName == Player.AvatarName)
                Select(cell);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _nameField.Text = Player.Name;
        this.Delay(0f, _nameField.Focus);
    }

    protected override void OnDisabled()
    {
        _nameField.Blur();
        base.OnDisabled();
    }

    private void Select(AvatarItem cell)
    {
        if (cell == _selected)
            return;

        int row = cell.Index / Columns;
        // Scroll position from 0 to 1: row 2 of 5 gives 2 / 4 = 0.5. A single row gives 0 and
        // avoids dividing by zero.
        float depth = _rows > 1 ? row / (_rows - 1f) : 0;
        // The first selection sets the scroll after a short delay, without animation. Later ones
        // glide, and only when the row changes.
        if (_selected is null)
            this.Delay(0.1f, () => _grid.Value = depth);
        else if (_selected.Index / Columns != row)
            Tween.Value(_grid, _grid.Value, depth, 0.3f, value => _grid.Value = value).Eased(Ease.Linear);

        _selected?.Selected = false;
        _selected = cell;
        cell.Selected = true;
    }

    private void OnNameChanged(string name)
    {
        // Text that is too long is cut to 15 characters. At exactly 15 neither branch runs, so the
        // hint stays after the cut and goes once the name is between 3 and 14 long.
        if (name.Length > MAX_LENGTH_LIMIT)
        {
            ShowLimit(MAX_LENGTH_LIMIT_KEY);
            _nameField.Text = name[..MAX_LENGTH_LIMIT];
        }
        else if (name.Length is >= MIN_LENGTH_LIMIT and < MAX_LENGTH_LIMIT)
        {
            _limitText.Node.Active = false;
        }
    }

    private void ShowLimit(string key) => (_limitText.Text, _limitText.Node.Active) = (Localization.Text(key), true);

    private void SaveAndClose()
    {
        // With no cell selected, or the same avatar, the stored one is kept and nothing is logged.
        if (_selected is { } cell && cell.AvatarName != Player.AvatarName)
        {
            AnalyticsUtil.LogEvent(Const.Analytics.DataAnalyze.ACT_PROFILE_AVATAR, cell.AvatarName, 1);
            Player.AvatarName = cell.AvatarName;
        }

        (Player.Name, Player.Named) = (_nameField.Text, true);
        // Saved before the event goes out, so listeners that read the profile find the new values.
        Player.Save();
        EventManager.instance.DispatchEvent(new ProfileChangeEvent());
        Close();
    }
}
