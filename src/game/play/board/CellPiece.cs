using System.Diagnostics.CodeAnalysis;

namespace Versewheel.Play.Board;

/// <summary>Takes the pooled pieces that sit on a cell out of their pools.</summary>
internal static class CellPiece
{
    /// <summary>A piece that covers the cell exactly, whatever it was doing when it was put away.</summary>
    public static T Take<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(
        Template<T> template, Node parent)
        where T : Component, IRecycleable
    {
        var piece = PoolHelper.Create(template);
        var node = piece.Node;
        (node.Place, node.Scale, node.Alpha) = (CellLook.Square, Vector2.One, 1);
        node.ChangeCanvasUnsorting();
        node.SetParent(parent).Active = true;
        return piece;
    }
}
