/*
 * Builds the first scene with the loading and home screens side by side, both hidden, and
 * OnCreated then activates one of them. On a cold start the scene also brings the residents, which
 * outlive scene changes; later visits leave them out, or there would be a second set of managers.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Res;
using Versewheel.Floor.UI;
using Versewheel.Floor.UI.Toasts;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Shell.Home;
using Versewheel.Shell.Loading;
using Versewheel.Verses.Daily;

namespace Versewheel.Shell.Startup;

[SceneTemplate(Const.Scene.FIRST_SCENE)]
public sealed partial class FirstSceneController : ITemplate
{
    private Node loadingController = null!;
    private Node homeController = null!;

    public Node Build()
    {
        var scene = new Node(Const.Scene.FIRST_SCENE);
        // Later visits skip this check. If it fails on a cold start, the scene is returned bare,
        // with no residents and no controllers, so no loading begins.
        if (IsColdStart && !Installation.Verify())
            return scene;

        return scene.With(IsColdStart ? Residents() : []).With(new Node("Screens")
        {
            this,
            HomeScenery.Backdrop(),
            HomeScenery.Title(),
            (loadingController = new LoadingController().Build().Hidden()),
            (homeController = new HomeController().Build().Hidden()),
        });
    }

    // What outlives every scene. The game manager comes first: its start-up loads the texts that the rest show.
    private static StageObject[] Residents() =>
    [
        Root(new GameManager()),
        Root(new MainCamera()),
        Root(new EventSystemManager()),
        Root(new RemoteResDownloadManager()),
        Root(new SoundManager()),
        Root(new MusicManager()),
        Root(new DialogManager()),
        Root(new TopPanelManager()),
        new MessageManager().Build(),
        new CustomTransition().Build(),
    ];

    /// <summary>
    /// The node is named after the component's runtime type, so the sound manager sits in a node
    /// called "SoundManager".
    /// </summary>
    private static Node Root(Component resident) => new(resident.GetType().Name) { resident };
}
