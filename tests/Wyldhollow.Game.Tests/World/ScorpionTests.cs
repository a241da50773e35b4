/*
 * Fights scorpions on the second island and checks that their death is remembered and that they
 * return to life and to their zone. Dead searches the scene anew each time, so it also finds the
 * scorpions that a reload has created.
 */
using Wyldhollow.Game.World.Animals;

namespace Wyldhollow.Game.Tests.World;

public sealed class ScorpionTests() : SettledIsland(Islands.Emberreach)
{
    private static List<Scorpion> Dead =>
        SceneDirector.FindAll<Scorpion>().FindAll(one => one.state == Scorpion.AnimalBehaviour.Die);

    [Fact]
    public void A_slain_scorpion_stays_dead_across_a_load_and_then_comes_back()
    {
        var mined = new MessageRecorder(OzmMessageType.OnMiningResource);
        game.StandAt(game.Thing<Scorpion>(AnimalIds.Scorpion).Position + new Vector2(0.9f, 0));
        game.WaitUntil(() => Dead.Count > 0, seconds: 20);
        Assert.Contains(AnimalIds.Scorpion, mined.Subjects);

        // More than one may have fallen by now, so the number is noted and not assumed to be 1.
        var slain = Dead.Count;
        game.Reload();
        Assert.Equal(slain, Dead.Count);
        game.Wait(13);
        Assert.Empty(Dead);
    }

    [Fact]
    public void A_scorpion_pushed_out_of_its_zone_is_put_back()
    {
        var scorpion = game.Thing<Scorpion>(AnimalIds.Scorpion);
        var inside = scorpion.Position;

        scorpion.Position += new Vector2(30, 0);
        game.Wait(0.1f);

        // It must be back at the exact place it was pushed from, not merely somewhere in the zone.
        Assert.Equal(inside, scorpion.Position);
    }
}
