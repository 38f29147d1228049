using System.Globalization;

namespace Versewheel.Play.Board.Specials;

/// <summary>The number on the eddy or the bag, and the reports of how far it came down.</summary>
internal sealed class Countdown(string analyticsName)
{
    private int _totalCount;

    public Label countTmp { get; } = new(CellLook.Count);

    public int Shown { get; private set; }

    public void Show(int count)
    {
        _totalCount = Math.Max(_totalCount, count);
        Shown = Math.Max(count, 0);
        countTmp.Text = Shown.ToString(CultureInfo.InvariantCulture);
        if (Shown == 0)
            SpecialCellLog.Report(analyticsName, SpecialCellLog.RanOut);
    }

    public void ReportCaught() => SpecialCellLog.Report(analyticsName, _totalCount - Shown);

    public void Reset() => (_totalCount, Shown, countTmp.Text) = (0, 0, "");
}
