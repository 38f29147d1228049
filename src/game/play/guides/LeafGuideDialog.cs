using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Play.Guides;

/// <summary>Introduces the leaf at the level that unlocks it.</summary>
[DialogTemplate(Const.Dialog.LEAF_GUIDE)]
public sealed class LeafGuideDialog()
    : PropGuideDialog(Const.Analytics.Guide.VALUE_LEAF, "play/leaf", "dlg_leaf_guide_hint");
