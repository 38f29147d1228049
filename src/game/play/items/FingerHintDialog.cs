using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Play.Items;

/// <summary>The answer to a tap on the locked finger.</summary>
[DialogTemplate(Const.Dialog.FINGER_HINT)]
public sealed class FingerHintDialog()
    : LockHintDialog("finger", Const.TextKey.DLG_FINGER_UNLOCK_HINT, Const.Value.FINGER_GUIDE_LEVEL);
