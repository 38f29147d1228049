using BaseFramework.Setting;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Shell.Debug;

/// <summary>Opens the testers' dialog. Outside a debug build it hides itself.</summary>
public sealed class DebugButton : Component, ITemplate
{
    public Node Build() => Buttons.Glass("Debug", "bug", OnClick).With(this).Node;

    protected override void OnCreated() => Node.Active = AppSetting.instance.debug;

    private static void OnClick() =>
        DialogManager.instance.Open<DebugDialog>(Const.Dialog.DEBUG, dialog => dialog.Init(false));
}
