/*
 * Plays two clips of a small firework rig and checks poses, events, callbacks, skins and clones.
 * Each test gets its own player, while the rig is shared and describes the setup pose that clips
 * start from. Driver.Wait moves the clock frame by frame, whereas Advance moves the player in one
 * step. Most expected heights follow from "climb", which lifts the rocket from 10 to 110 within
 * one second.
 */
namespace Gorvindle.Engine.Tests;

public sealed class ClipPlayerTests : IDisposable
{
    private static readonly Rig Firework = new Rig(body =>
        {
            body.Child("rocket").At(0, 10).Add(new Image { Alpha = 0.8f });
            var sparks = body.Child("sparks").Hidden();
            // The four sparks share a name, so the clip reaches them through their parent; each
            // flies off in its own direction.
            for (var i = 0; i < 4; i++)
            {
                sparks.Child("spark").Add<Image>();
            }
        })
        .WithSkin("hatted", body => body.Find("rocket")!.Child("hat"))
        .WithClip("climb", 1, pose => pose["rocket"].Move(0, 100 * pose.Progress).Fade(pose.Fall()), (0.5f, "whistle"))
        .WithClip("burst", 0.5f, pose =>
        {
            pose["sparks"].Show().Fade(pose.Fall(0.5f));
            foreach (var spark in pose.ChildrenOf("sparks"))
            {
                spark.Move(spark.Outward * 200 * pose.Rise()).Scale(spark.Vary(0.5f, 1));
            }
        });

    private readonly Driver _driver = Driver.StartEmpty();
    private readonly ClipPlayer _clips = new Node("effect").Add(new ClipPlayer { Rig = Firework });
    private readonly List<string> _heard = [];

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ACompletionMayPlayTheNextClipWhichStartsFromTheSetupPose()
    {
        var (rocket, sparks) = (_clips.FindBone("rocket")!, _clips.FindBone("sparks")!);
        _clips.Completed += _heard.Add;
        // Play returns the clip's length, here 1 second.
        Assert.Equal(1, _clips.Play("climb", then: () => _clips.Play("burst")));
        _driver.Wait(0.5f);
        // Half way the rocket is at 10 + 100 * 0.5 = 60, and its own alpha of 0.8 has been
        // multiplied by 0.75. Clips work from the setup values and do not replace them.
        Assert.Equal(60, rocket.LocalPosition.Y, 0.01f);
        Assert.Equal(0.6f, rocket.Require<Image>().Alpha, 0.001f);

        _driver.Wait(1);
        Assert.Equal(["climb", "burst"], _heard);
        Assert.Null(_clips.Clip);
        // "burst" does not touch the rocket, so its values of 10 and 0.8 show that the setup pose
        // was restored. The sparks stay shown after the end until ResetPose hides them.
        Assert.Equal((10f, 0.8f, true), (rocket.LocalPosition.Y, rocket.Require<Image>().Alpha, sparks.Active));
        Assert.Equal(-200, sparks.Children[1].LocalPosition.X, 0.01f);

        _clips.ResetPose();
        Assert.False(sparks.Active);
    }

    [Fact]
    public void ALongStepOfALoopMissesNoEventUntilAHandlerStopsIt()
    {
        _clips.EventReached += _heard.Add;
        _clips.Completed += _heard.Add;
        _clips.Play("climb", loop: true, () => _heard.Add("then"));
        // One step covers two whole rounds and a quarter: both whistles and both completions are
        // reported in order, "then" runs only after the first round, and the rocket stands at 10 +
        // 25 = 35.
        _clips.Advance(2.25f);
        Assert.Equal(35, _clips.FindBone("rocket")!.LocalPosition.Y, 0.01f);

        // Added after the handler that records, so the whistle at 2.5 is still noted before Stop
        // ends the loop and drops the rest of the step.
        _clips.EventReached += _ => _clips.Stop();
        _clips.Advance(5);
        Assert.Equal(["whistle", "climb", "then", "whistle", "climb", "whistle"], _heard);
    }

    [Theory]
    [InlineData(false, 110)]
    [InlineData(true, 35)]
    public void ThePlayersTimeScaleMultipliesItsClock(bool isUnscaled, float y)
    {
        (Time.Scale, _clips.TimeScale, _clips.IsUnscaled) = (4, 0.5f, isUnscaled);
        _clips.Play("climb");
        _driver.Wait(0.5f);
        Assert.Equal(y, _clips.FindBone("rocket")!.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void ASkinLeavesNoTraceOfTheLastAndRestartsTheStartingClip()
    {
        _clips.StartingClip = "climb";
        _clips.SetSkin("hatted");
        // A failed change of skin must leave the current one in place, hat included.
        Assert.Throws<ArgumentException>(() => _clips.SetSkin("missing"));
        Assert.NotNull(_clips.FindBone("hat"));

        _driver.Wait(0.25f);
        _clips.SetSkin(Rig.DefaultSkin);
        _driver.Wait(0.5f);
        Assert.Null(_clips.FindBone("hat"));
        // The clip began anew with the skin, so 0.5 seconds give 60; had it run on, 0.75 seconds
        // would give 85.
        Assert.Equal(60, _clips.FindBone("rocket")!.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void ACloneMadeInMidClipHasItsOwnBonesAndTheTrueSetupPose()
    {
        _clips.Play("climb", then: () => _heard.Add("then"));
        _driver.Wait(0.5f);
        var copy = _clips.Node.Clone().Require<ClipPlayer>();
        _clips.Stop();
        _driver.Wait(0.5f);
        Assert.Equal(60, _clips.FindBone("rocket")!.LocalPosition.Y, 0.01f);
        // Stop freezes the first player at 60, while the clone plays on to 110. It does so without
        // the callback, since nothing is heard.
        Assert.Equal(110, copy.FindBone("rocket")!.LocalPosition.Y);
        Assert.Single(copy.Node.Children);
        Assert.Empty(_heard);

        copy.Play("burst");
        // Back at 10 and not at 60, the height at which the clone was made: the clone knows the
        // rig's setup pose.
        Assert.Equal(10, copy.FindBone("rocket")!.LocalPosition.Y);
        Assert.False(_clips.FindBone("sparks")!.Active);
    }

    [Fact]
    public void ACloneOfASleepingTemplateKeepsTheClipItWasGivenBeforeItWoke()
    {
        var template = new Node("template").Hidden().Add(new ClipPlayer { Rig = Firework, StartingClip = "climb" });
        var (idle, told) = (template.Node.Clone(), template.Node.Clone());
        // Playing while still asleep must win over StartingClip when the node wakes; the idle
        // clone gets the starting clip.
        told.Require<ClipPlayer>().Play("burst");
        idle.Active = told.Active = true;
        Assert.Equal("climb", idle.Require<ClipPlayer>().Clip?.Name);
        Assert.Equal("burst", told.Require<ClipPlayer>().Clip?.Name);
    }

    [Fact]
    public void ReplayingMakesNoGarbage()
    {
        // Plays the clip twice beforehand, so that what is allocated only on first use is not
        // counted below.
        _clips.Play("burst", then: () => _clips.Play("burst"));
        _driver.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _clips.Play("burst", loop: true);
        for (var frame = 0; frame < 60; frame++)
        {
            _driver.World.Frame(Driver.FrameSeconds);
        }

        // The count covers this thread only and must match exactly, so a single allocation in 60
        // frames fails the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
