/*
 * Loads what the resource table and the content folder offer, and makes each template once to see
 * that it raises no error and leaves no object. Problems are gathered and reported together, so
 * one run names all the paths at fault. A last test follows a pooled effect through its cycle.
 */
using Brookmere.Game;
using Brookmere.Game.World;

namespace Brookmere.Tests;

/// <summary>Resources are found by path at run time, so nothing but these tests notices one that is misnamed or broken.</summary>
public sealed class ResourceTests : GameTest
{
    [Fact]
    public void EveryRowOfTheResourceTableLoads()
    {
        var tables = GameTableManager.instance;
        // The query is deferred and runs twice, once for Any and once for the message.
        var missing = tables.getRows<ResourceRow>(eTable.Resource).Select(row => tables.getResourcePath(row.id)).Where(path => !Loads(path));

        Assert.True(!missing.Any(), string.Join(", ", missing));

        static bool Loads(string path) => (Assets.Load<object>(path) ?? Assets.Load<Sprite>(path)) != null;
    }

    [Fact]
    public void EveryTemplateIsMadeAndDestroyedWithoutATrace()
    {
        // What the scene still loads in the background would count as left behind.
        Driver.WaitUntil(() => Stage.FindAll<WanderFish>().All(fish => fish.Object.Children.Count > 0));
        Driver.WaitUntil(() => Stage.FindAll<AquariumTank>(includeInactive: true).Count > 0);
        List<string> faults = [];

        foreach (string path in Assets.Paths().Except(Assets.Paths("Scenes/")))
        {
            if (Assets.Load<Template>(path) is not { } template)
                continue;
            // Both baselines are taken anew for each template, so what one leaves behind is not
            // blamed on the next.
            int objects = Stage.ObjectCount, errors = Driver.Errors.Count;

            var made = template.Instantiate(path.StartsWith("UI/") ? GameUIManager.instance.safeArea : null);
            Driver.Step(2);
            made.Destroy();
            Driver.Step(2);

            // Only the first new error of a template is listed, since others may follow from it.
            faults.AddRange(Driver.Errors.Skip(errors).Take(1).Select(error => $"{path}: {error.Message}"));
            if (Stage.ObjectCount != objects)
                faults.Add($"{path} left {Stage.ObjectCount - objects} objects");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheMapBrickReturnsToItsPoolEachTimeItHasPlayed()
    {
        // The second pass shows that a brick which has come back can be popped, played and
        // returned again.
        for (int use = 0; use < 2; use++)
        {
            var brick = GameObjectPoolManager.instance.pop<MapBrickEffect>(eResource.Eff_MapBrick)!;
            brick.Object.SetParent(GameUIManager.instance.safeArea);
            Driver.Run(0.5f);
            Assert.True(brick.IsLive);
            Driver.WaitUntil(() => !brick.IsLive && brick.Object.GetInParents<GameObjectPool>() != null, seconds: 2);
        }
    }
}
