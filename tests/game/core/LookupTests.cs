/*
 * Checks how components are found: through the lazy facade, through the scoped searches of a
 * script, and through a script that throws when a find fails. The tests launch a game, add targets
 * such as the empty Mark, look them up and dispose the game at the end. Expected errors are
 * announced before the call that logs them.
 */
namespace Kelp.Tests;

public sealed class LookupTests
{
    [Fact]
    public void The_lazy_find_creates_what_is_missing_only_when_allowed_and_reports_duplicates()
    {
        using var game = Framework.Launch();
        CoreSettings.Instance.lazyRuntimeCreationEnabled = false;
        Assert.Null(CommonLazyFacade._sceneLoader);

        CoreSettings.Instance.lazyRuntimeCreationEnabled = true;
        Assert.Null(CommonGameplayFacade._db);
        var loader = CommonLazyFacade._sceneLoader;
        Assert.Equal("SceneLoader [created at runtime]", loader!.Object.Name);

        // The facade keeps the loader it has and logs nothing about the second one. The direct
        // FindLazy below does report the duplicate, and still returns the first.
        game.Add(new SceneLoader());
        Assert.Same(loader, CommonLazyFacade._sceneLoader);
        Assert.Empty(game.Logged);

        game.ExpectError("There are more than 1 LazyCreating objects! Please, find the duplicates and remove them.");
        Assert.Same(loader, LazySugar.FindLazy<SceneLoader>());
    }

    [Fact]
    public void Each_lookup_searches_its_own_scope()
    {
        Mark above = new(), below = new(), elsewhere = new();
        var self = new Seeker();
        // Self sits under Above and holds Hidden and Below, so the scopes differ: nothing on Self,
        // Below among the children, Above as parent. The Mark on Hidden turns up in none of the
        // results, not even in the search of the whole scene.
        using var game = Framework.Launch(
            Template.Of("Elsewhere").With(elsewhere),
            Template.Of("Above").With(above).Holding(Template.Of("Self").With(self).Holding(
                Template.Of("Hidden").Hidden().With(new Mark()),
                Template.Of("Below").With(below))));

        Assert.Null(self.Get<Mark>());
        // An empty list is accepted even with canBeNull false, while the single Get at the end
        // throws.
        Assert.Empty(self.Gets<Mark>(canBeNull: false));
        Assert.Equal([below], self.ChildrenGets<Mark>());
        Assert.Same(above, self.ParentGet<Mark>());
        Assert.Same(self, below.Transform.ParentGetRecursive<Seeker>());
        Assert.Equal([elsewhere, above, below], self.Finds<Mark>());
        Assert.Equal(
            $"Single NOT found {typeof(Mark).FullName} for Self!",
            game.Throws<InvalidOperationException>(() => self.Get<Mark>(canBeNull: false)).Message);
    }

    [Fact]
    public void A_destroyed_component_counts_as_absent()
    {
        using var game = Framework.Launch();
        var owner = SceneObject.Create("Owner");
        var mark = game.Add(new Mark());
        mark.Object.DestroyNow();
        var ran = new List<string>();

        mark.IfNotNull(_ => ran.Add("present"));
        mark.IfNull(() => ran.Add("absent"));

        Assert.Equal(["absent"], ran);
        game.ExpectError($"{typeof(Mark).FullName} not found for Owner!");
        Assert.Null(mark.NotNull(owner));
    }

    [Fact]
    public void A_remembering_script_insists_on_an_answer_unless_excused_for_one_lookup()
    {
        using var game = Framework.Launch();
        var sensor = game.Add(new KRay());
        var mark = game.Add(new Mark());
        Assert.Same(mark, sensor.Find<Mark>());
        mark.Object.DestroyNow();

        // The excuse covers one lookup: the next Find on the same sensor throws, and does not hand
        // out the destroyed mark it found before.
        Assert.Null(sensor.CanBeNull().Find<Mark>());
        Assert.Equal("Component was not found!", game.Throws<InvalidOperationException>(() => sensor.Find<Mark>()).Message);
    }

    private sealed class Mark : Component;

    private sealed class Seeker : SmartScript;
}
