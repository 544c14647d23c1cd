/*
 * Checks how effects and animations end: a sequence with its owner, confetti by itself and an
 * animation event after one frame. The tests start a small game only for its running systems, then
 * add their own object and step frames. The sequence test uses a produced effect, while the other
 * two attach objects they build to the columns root.
 */
using Content;

namespace Game.Tests;

public sealed class EffectLifeTests
{
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void An_owned_sequence_ends_with_its_entity(bool isCompleteOnKill, float expected)
    {
        using var game = GameRun.WithLevel(["2", "2"]);
        var effect = FactoryHelper.Produce(PrefabId.VfxCubeSelected);
        var value = 0f;
        // The tween needs a second but its owner is destroyed within two frames. So 5 can only
        // come from completing it on the kill, and 0 from stopping it before it has moved.
        var sequence = Sequence.Create().Chain(Tween.Number(effect, 0, 5, duration: 1, number => value = number));
        effect.Entity.AddComponent<SequenceOwner>() =
            new() { IsCompleteOnKill = isCompleteOnKill, Sequence = sequence };

        game.World.NewEntity(new DestroyAllVfxRequest());
        game.Frames(2);

        Assert.Equal((expected, false), (value, sequence.IsAlive));
        Assert.Equal(0, game.Count<Vfx>() + game.Count<DestroyAllVfxRequest>());
    }

    [Fact]
    public void Confetti_falls_straight_down_from_a_tilted_cannon_and_clears_itself_away()
    {
        using var game = GameRun.WithLevel(["2", "2"]);
        var cannon = Shared<SceneData>.Get().ColumnsRoot.AddChild(BoardEffects.Confetti());
        cannon.LocalEulerAngles = new Vector3(0, 0, 40);

        game.Wait(3);
        var velocity = cannon.Get<ParticleSystem>().Particles[0].Velocity;
        // Particle velocity is relative to the cannon, so it is turned into world space first. A Y
        // below -0.99 allows about 8 degrees off straight down.
        var fall = Vector3.Transform(new Vector3(velocity, 0), cannon.Rotation);
        Assert.InRange(Vector3.Normalize(fall).Y, -1, -0.99f);

        game.WaitUntil(() => !cannon.Exists());
    }

    [Fact]
    public void A_state_restarts_only_when_it_interrupts_itself_and_its_events_last_one_frame()
    {
        using var game = GameRun.WithLevel(["2", "2"]);
        var clip = new AnimationClip("Wave", 1).Raise("Crest", at: 0.1f);
        var waver = new SceneObject("Waver", new Animator(clip), new AnimationEventView());
        var hybrid = HybridEntity.AddTo(waver, prefabId: -1, new AnimatableProvider());
        Shared<SceneData>.Get().ColumnsRoot.AddChild(waver);
        // The object is built by hand, not by the factory, so it is registered here before its
        // entity is used.
        Shared<HybridEntityFactory>.Get().RegisterEntity(hybrid);

        int FramesWithAnEvent(bool isInterruptsItself)
        {
            hybrid.Entity.AddComponent<ChangeAnimationRequest>() =
                new() { AnimationHash = Animator.Hash(clip.Name), IsInterruptsItself = isInterruptsItself };
            var count = 0;
            for (var frame = 0; frame < 20; frame++, game.Frames())
            {
                // Adds up the events present on each frame, so one event that lingered for a
                // second frame would give 2.
                count += game.Count<AnimationEvent>();
            }

            return count;
        }

        // The calls build on one another, so their order matters. The first starts the clip and
        // passes the event at 0.1 seconds; the second leaves it playing, already past the event;
        // the third starts it over.
        Assert.Equal([1, 0, 1], [FramesWithAnEvent(false), FramesWithAnEvent(false), FramesWithAnEvent(true)]);
    }
}
