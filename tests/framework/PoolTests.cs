/*
 * Checks both kinds of pool behind PoolHelper: plain items, and views that live on stage nodes.
 * Each test takes objects, returns them and then tells by identity whether the next taker gets a
 * used object or a new one.
 */
namespace Versewheel.Tests.Framework;

public sealed class PoolTests : FrameworkTest
{
    [Fact]
    public void AReturnedItemIsResetAndHandedOutOnce()
    {
        var item = PoolHelper.Create<Item>();
        Assert.True(PoolHelper.Recycle(item));
        // A second return is refused; otherwise the same item would lie in the pool twice and go
        // to two takers.
        Assert.False(PoolHelper.Recycle(item));

        Assert.Same(item, PoolHelper.Create<Item>());
        Assert.NotSame(item, PoolHelper.Create<Item>());
        Assert.Equal(["create", "recycle", "reset", "create"], item.Hooks);
    }

    [Fact]
    public void IdleViewsOutliveTheSceneAndTheFirstTemplateStays()
    {
        EnterScene("A");
        var view = Take("First");
        view.Dispose();
        EnterScene("B");

        Assert.Same(view, Take("Second"));
        Assert.Equal(("StagePool<View>_Singleton", false), (view.Node.Parent!.Name, view.Node.Active));
        // The view taken above is still in use, so this one is newly built, yet from the first
        // template and not from "Second".
        Assert.Equal("First", Take("Second").Node.Name);
    }

    [Fact]
    public void AFullPoolDestroysAViewAndADestroyedIdleOneIsSkipped()
    {
        var views = Enumerable.Range(0, 51).Select(_ => Take("View")).ToList();
        // The pool holds 50 idle views, so the 51st return is refused and that view is destroyed.
        Assert.Equal(50, views.Count(PoolHelper.Recycle));
        Assert.False(views[50].IsAlive);

        // The last view returned is the first handed out. With 49 destroyed while idle, the pool
        // logs it and moves on to 48.
        views[49].Node.DestroyNow();
        Assert.Same(views[48], Take("View"));
        AssertLogged("[Pavex-StagePool<View>] View pool have unusefulness data!");
    }

    private static View Take(string name) =>
        PoolHelper.Create(new Template<View>(name, () => new Node(name) { new View() }));

    private sealed class View : StageRecycleItem<View>;

    private sealed class Item : SimpleRecycleItem<Item>
    {
        public List<string> Hooks { get; } = [];

        public override void OnCreate() => Hooks.Add("create");

        public override void OnReset() => Hooks.Add("reset");

        public override void OnRecycle() => Hooks.Add("recycle");
    }
}
