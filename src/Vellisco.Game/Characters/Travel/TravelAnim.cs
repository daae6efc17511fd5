namespace Vellisco.Game.Characters;

/// <summary>The departure: the travellers wave and walk off down the road, then the animation goes.</summary>
public sealed class TravelAnim : Component
{
    public const string SkeletonPath = "Travel/departure";

    /// <summary>Roles 1, 2 and 3 alone; then 1 and 2, 1 and 3, 2 and 3; then all three.</summary>
    public static readonly string[] animName = ["leave_1", "leave_2", "leave_3", "leave_12", "leave_13", "leave_23", "leave_123"];

    private readonly Skeleton skg;

    public TravelAnim() => BuildOn(new Node("TravelAnim", Place.Fill)
    {
        new SortOrder(Depth.Panel + 2),
        new Node("departure", Place.Center(0, 0).At(0, -200)) { new Skeleton().As(out skg) },
    }.Untouchable());

    /// <summary>The animation of a group of travellers: a sum of two or three ids names each pair and the whole group.</summary>
    public static string AnimationFor(IReadOnlyList<int> participants) =>
        participants.Count == 1 ? animName[Math.Clamp(participants[0], 1, 3) - 1] : animName[Math.Clamp(participants.Sum(), 3, 6)];

    public string Playing { get; private set; } = "";

    public void Init(int[] participants)
    {
        skg.Data = SkeletonData.Load(SkeletonPath);
        skg.Completed += Completed;
        Playing = participants.Length == 0 ? animName[0] : AnimationFor(participants);
        skg.Play(Playing, loop: false);
    }

    private void Completed(TrackEntry entry)
    {
        if (!entry.Loop)
            Node.Destroy();
    }

    protected override void OnDestroy() => skg.Completed -= Completed;
}
