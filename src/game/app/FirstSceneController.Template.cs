/*
 * Builds the first scene's node tree: this controller, the home scenery and two hidden screens
 * under one Screens node. On a cold start the resident managers go in ahead of it. Build also
 * fills both node fields, which are null until then.
 */
using Versewheel.App.Home;
using Versewheel.App.Loading;

namespace Versewheel.App;

[SceneTemplate(Const.Scene.FIRST_SCENE)]
public sealed partial class FirstSceneController : ITemplate
{
    private Node loadingController = null!;
    private Node homeController = null!;

    public Node Build()
    {
        var scene = new Node(Const.Scene.FIRST_SCENE);
        // A failed check gives back the bare scene node, with no managers or screens. On a warm
        // start the check is not run at all.
        if (IsColdStart && !Installation.Verify())
            return scene;

        // Off a cold start the list is empty, so the residents are not made twice.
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

    private static Node Root(Component resident) => new(resident.GetType().Name) { resident };
}
