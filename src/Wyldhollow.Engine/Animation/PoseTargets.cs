namespace Wyldhollow.Engine.Animation;

/// <summary>Ties the channels of a set to the bones and objects that they name.</summary>
internal sealed class PoseTargets
{
    private const string Itself = ".";

    private readonly Playhead playhead;
    private readonly Puppet? puppet;
    private readonly List<(int Channel, int Bone, PoseProperty Property)> bones = [];
    private readonly List<(int Channel, ObjectChannel Target)> objects = [];

    public PoseTargets(AnimationSet set, Playhead playhead, SceneObject owner)
    {
        this.playhead = playhead;
        puppet = owner.Find<IPuppetShower>()?.Puppet;
        puppet?.BeforeDraw = PoseBones;
        foreach (var (index, channel) in set.Channels.Index())
            playhead.Rest[index] = Bind(index, channel, owner);
    }

    /// <summary>Poses the objects. Bones wait until their rig is drawn, which off screen is never.</summary>
    public void Pose()
    {
        if (objects.Count == 0)
            return;

        var pose = playhead.Sample();
        foreach (var (channel, target) in objects)
            target.Write(pose[channel]);
    }

    private static SceneObject? FindBelow(SceneObject parent, string name) =>
        parent.FindChild(name)
        ?? parent.Children.Select(child => FindBelow(child, name)).OfType<SceneObject>().FirstOrDefault();

    // Answers the value at rest. A name that nothing bears is passed over, so that one file can serve several rigs.
    private float Bind(int index, Channel channel, SceneObject owner)
    {
        if (puppet?.Skeleton.FindBone(channel.Target) is { } bone)
        {
            bones.Add((index, bone, channel.Property));
            return puppet[bone, channel.Property];
        }

        if ((channel.Target == Itself ? owner : FindBelow(owner, channel.Target)) is not { } found)
            return 0;

        var target = new ObjectChannel(found, channel.Property);
        objects.Add((index, target));
        return target.Rest;
    }

    private void PoseBones()
    {
        var pose = playhead.Sample();
        foreach (var (channel, bone, property) in bones)
            puppet![bone, property] = pose[channel];
    }
}
