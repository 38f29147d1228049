using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Play.Items;

/// <summary>The answer to a tap on the locked leaf.</summary>
[DialogTemplate(Const.Dialog.LEAF_HINT)]
public sealed class LeafHintDialog()
    : LockHintDialog("leaf", Const.TextKey.DLG_LEAF_UNLOCK_HINT, Const.Value.LEAF_GUIDE_LEVEL);
