using System.Numerics;

namespace Gorvindle.Client.Core;

/// <summary>What a <see cref="Spawner"/> hands to the <see cref="OtherItem"/> that it has spawned.</summary>
public record OtherItemArgs;

/// <summary>The plainest pooled item: it only centres itself on its parent.</summary>
public class OtherItem : ReusbleObject
{
    public virtual void Init(OtherItemArgs args) => Node.LocalPosition = Vector2.Zero;

    public override void OnSpawn()
    {
    }

    public override void OnUnspawn()
    {
    }
}
