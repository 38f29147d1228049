/*
 * Names the interface's sorting layers as compile-time strings. The order of the declarations
 * documents the drawing order but does not set it, so a layer added here takes its depth from
 * elsewhere.
 */
namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    /// <summary>The interface canvas.</summary>
    public static class Canvas
    {
        /// <summary>Sorting layers, back to front.</summary>
        public static class Layer
        {
            public const string DEFAULT = "Default";
            public const string MOVEVIEWPANEL = "MoveViewPanel";
            public const string LETTERPANEL = "LetterPanel";
            public const string GUIDE = "Guide";
            public const string DIALOG = "Dialog";
            public const string MESSAGE = "Message";
            public const string COIN_FLY = "CoinFly";
            public const string Transition = "Transition";
        }
    }
}
