namespace Gorvindle.Client.Activities;

/// <summary>The surprise box: it sits shut and bobs, rattles once it may be opened, and bursts open on a draw.</summary>
internal static class SurpriseBoxRig
{
    public const string Waiting = "waiting";
    public const string Ready = "ready";
    public const string Opening = "opening";

    public const float Size = 300;

    /// <summary>The rays' turn in each loop; they have sixteen points, so a loop ends where the next begins.</summary>
    private const float RayStep = 360f / 16;

    public static readonly Picture Base = Picture.Asset("art/surprise/surprise-box-base");
    public static readonly Picture Lid = Picture.Asset("art/surprise/surprise-box-lid");

    public static readonly Rig Rig = new Rig(Build)
        .WithClip(Waiting, 2.4f, Wait)
        .WithClip(Ready, 1.6f, Rattle)
        .WithClip(Opening, 0.9f, Open);

    private static void Build(Node body)
    {
        body.TurningRays(Size * 1.7f);
        var box = body.Child("Box");
        box.Icon(Icons.RedBag, Size * 0.42f).Named("Prize").At(0, -10);
        box.Icon(Base, Size).Named("Base");
        box.Icon(Lid, Size).Named("Lid");
    }

    private static void Wait(Pose pose)
    {
        pose["Rays"].Fade(0.35f).Turn(-RayStep * pose.Progress);
        pose["Glow"].Fade(0.35f);
        pose["Box"].Move(0, 6 * pose.Wave());
        pose["Prize"].Scale(0);
    }

    private static void Rattle(Pose pose)
    {
        var shake = pose.Arch(0, 0.35f);
        pose["Rays"].Turn(-RayStep * pose.Progress);
        pose["Box"].Turn(6 * pose.Wave(8) * shake).Scale(1 + 0.04f * shake);
        pose["Lid"].Move(0, 12 * pose.Arch(0.05f, 0.3f));
        pose["Prize"].Scale(0);
    }

    private static void Open(Pose pose)
    {
        var open = pose.Rise(0.2f, 0.7f, Ease.OutBack);
        pose["Box"].Scale(1 + 0.08f * pose.Arch(0, 0.3f));
        pose["Lid"].Move(-140 * open, 30 * open).Turn(30 * open);
        pose["Prize"].Scale(open).Move(0, 100 * open);
        pose["Rays"].Scale(1 + 0.2f * open);
        pose["Glow"].Scale(1 + 0.2f * open);
    }
}
