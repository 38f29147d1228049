using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Play.Guides;

/// <summary>Introduces the finger at the level that unlocks it.</summary>
[DialogTemplate(Const.Dialog.FINGER_GUIDE)]
public sealed class FingerGuideDialog()
    : PropGuideDialog(Const.Analytics.Guide.VALUE_FINGER, "play/finger", "dlg_finger_guide_hint");
