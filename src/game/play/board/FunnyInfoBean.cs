using System.Globalization;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Play.Board;

/// <summary>The state of a board's special cell, saved as "type,row,column,count,times".</summary>
public sealed class FunnyInfoBean(FunnyInfoBean.Type type)
{
    /// <summary>The count once the eddy was caught or the bag opened.</summary>
    public const int Finished = -1;

    /// <summary>The count once the bag has run out.</summary>
    public const int Vanished = -2;

    public enum Type
    {
        Butterfly,
        Ebby,
        Bag,
        Bee,
    }

    public Type type { get; } = type;

    /// <summary>Null until it is placed, and while its next place is sought.</summary>
    public (int Row, int Column)? position { get; set; }

    /// <summary>The words that the eddy or the bag still waits for.</summary>
    public int count { get; set; }

    /// <summary>How often it has been shown, each reopening of the level included.</summary>
    public int times { get; set; }

    /// <summary>The countdown for a level of this many words. Single precision on purpose: 25 words give 16.</summary>
    public static int CountFor(int words) => (int)MathF.Ceiling(words * Const.Value.SPEED_STEP_MAX_RATIO);

    /// <summary>Null for a text that is faulty or holds no position.</summary>
    public static FunnyInfoBean? Parse(string? text)
    {
        int?[] numbers = [.. (text ?? "").Split(',').Select(Number)];
        if (numbers is not [int type, int row, int column, int count, ..])
            return null;

        return new FunnyInfoBean((Type)type)
        {
            position = (row, column),
            count = count,
            times = numbers.ElementAtOrDefault(4) ?? 0,
        };
    }

    public void InitPosition((int Row, int Column) pair) => position = pair;

    /// <summary>Whether its next showing may be on this cell.</summary>
    public bool Suits(BoxView cell) => type switch
    {
        Type.Butterfly => cell.ConformButterfly(times + 1),
        Type.Ebby => cell.ConformEbby(),
        Type.Bag => cell.ConformBag(),
        Type.Bee => cell.ConformBee(),
        _ => false,
    };

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)type},{position?.Row},{position?.Column},{count},{times}");

    private static int? Number(string piece) =>
        int.TryParse(piece, CultureInfo.InvariantCulture, out int number) ? number : null;
}
