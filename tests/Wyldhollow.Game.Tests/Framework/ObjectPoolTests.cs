/*
 * Checks how ObjectPool hands out, takes back and discards copies. The pool starts with two piles
 * and no spark, and each pile is tagged with its building number, so a tag tells a reused copy
 * from a new one.
 */
using Wyldhollow.Engine.Hosting;

namespace Wyldhollow.Game.Tests.Framework;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly ManualRun run = new();
    private int built;

    public ObjectPoolTests() => run.Spawn(new ObjectPool
    {
        startupPools =
        [
            new(2, new Template("Pile", () => new SceneObject().Tagged($"{++built}"))),
            new(0, new Template("Spark", () => new SceneObject().With(new RecycleWhenDisabled()))),
        ],
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void Copies_go_out_oldest_first_and_new_ones_are_made_only_when_none_rests()
    {
        // Piles 1 and 2 exist already and 3 is built on demand. They return in the order 3, 1, 2,
        // and 1 is then destroyed, so the next are 3, 2 and a new 4.
        var piles = new[] { Pile(), Pile(), Pile() };
        piles[2].Recycle();
        piles[0].Recycle();
        piles[1].Recycle();
        piles[0].Destroy();

        Assert.Equal(["3", "2", "4"], [Pile().Tag, Pile().Tag, Pile().Tag]);
    }

    [Fact]
    public void A_spawned_copy_is_placed_in_its_parents_space_and_goes_down_with_it()
    {
        var parent = run.Spawn(new EmptyBehaviour()).Owner.At(10, 0).Scaled(2);

        var pile = ObjectPool.Spawn("Pile", parent, new Vector2(1, 0))!;

        // The local x of 1 is doubled by the parent's scale and added to its 10, giving 12.
        Assert.Equal((new Vector2(12, 0), Vector2.One, true), (pile.Position, pile.LocalScale, pile.IsActive));
        parent.Destroy();
        // The pile went down with its parent, so recycling it must not return it to the pool.
        pile.Recycle();
        Assert.NotSame(pile, Pile());
    }

    [Fact]
    public void What_the_pool_did_not_hand_out_is_destroyed_and_an_unknown_name_gives_nothing()
    {
        var pile = Pile();
        pile.Recycle();
        // After the first call the pile no longer counts as handed out, so the second destroys it.
        pile.Recycle();

        Assert.True(pile.IsGone);
        Assert.Null(ObjectPool.Spawn("Unicorn"));
        Assert.Contains(run.Log.Messages, line => line.Contains("Unicorn not in pool"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_self_recycling_copy_is_reused_whether_it_was_hidden_or_recycled(bool hide)
    {
        var spark = ObjectPool.Spawn("Spark")!;
        if (hide)
            spark.SetActive(false);
        else
            spark.Recycle();
        // Hiding and recycling may each set off the other here; the spark must still go back once
        // and not be destroyed as a double return.
        run.Step(2);

        Assert.Same(spark, ObjectPool.Spawn("Spark"));
    }

    private static SceneObject Pile() => ObjectPool.Spawn("Pile")!;
}
