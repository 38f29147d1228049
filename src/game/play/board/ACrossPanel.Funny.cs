using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;

namespace Versewheel.Play.Board;

// Placing the special cell. What it then does is up to the subclass.
public abstract partial class ACrossPanel
{
    private const float FunnySoundDelay = 0.5f;

    public FunnyInfoBean? funnyInfoBean { get; protected set; }

    /// <summary>How many words the eddy and the bag wait for.</summary>
    public int GetFunnyCount() => FunnyInfoBean.CountFor(crossWords.Count);

    protected static void PlayFunnyShowSound() =>
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_GAMEPLAY_SHOW, delay: FunnySoundDelay);

    protected virtual string GetFunnyInfo() => "";

    /// <summary>Whether the level has a special cell. It also makes the state one of the right kind.</summary>
    protected virtual bool CheckFunny(int funnyType) => false;

    protected virtual void InitFunnyView()
    {
    }

    /// <summary>
    /// Shows the special cell where it was, or else on any cell that may carry it. Null when none may.
    /// </summary>
    protected virtual BoxView? GetFunnyBoxView()
    {
        if (funnyInfoBean is not { } state)
            return null;

        var eligible = Cells.Where(state.Suits).ToList();
        if (eligible.Count == 0)
            return null;

        var cell = eligible.Find(candidate => candidate.coordinates == state.position);
        if (cell is null)
        {
            eligible.Shuffle();
            cell = eligible[0];
            if (state.count == 0)
                state.count = GetFunnyCount();
        }

        SetFunnyStatus(cell, state.type);
        return cell;
    }

    /// <summary>Stores the state, or its absence.</summary>
    protected virtual void UpdateFunnyInfo()
    {
    }

    protected void SetFunnyStatus(BoxView? cell, FunnyInfoBean.Type type)
    {
        if (cell is null || funnyInfoBean is not { } state)
        {
            CleanFunny();
            return;
        }

        state.times++;
        cell.SetFunnyStatus(BoxView.Status.Butterfly + (int)type, state.times, 0);
        state.InitPosition(cell.coordinates);
        UpdateFunnyInfo();
    }

    protected void CleanFunny()
    {
        funnyInfoBean = null;
        UpdateFunnyInfo();
    }

    /// <summary>Keeps a saved state of this kind, and starts afresh over any other.</summary>
    protected void RequireFunny(FunnyInfoBean.Type type)
    {
        if (funnyInfoBean?.type != type)
            funnyInfoBean = new FunnyInfoBean(type);
    }

    private void LoadFunny(LevelBean level)
    {
        if (!isLatest)
            return;

        funnyInfoBean = FunnyInfoBean.Parse(GetFunnyInfo());
        if (!CheckFunny(level.SpecialCell))
            CleanFunny();
    }
}
