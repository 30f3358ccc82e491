/*
 * Turns a CreateBlock event into a pooled instance placed at the centre of its parent. The
 * component listens from its start until it is destroyed. The handler takes the instance from the
 * game's ObjectPool, waiting if a template must load, then places it and passes on its arguments.
 */
using System.Numerics;

namespace Gorvindle.Client.Core;

/// <summary>What to spawn, by key, link or template in that order of preference, and where.</summary>
public sealed record createArgs(
    Node? parent = null,
    AssetLink? createObj = null,
    Template? createObj2 = null,
    string? name = null,
    object? Args = null);

/// <summary>Spawns from the game's object pool on <see cref="GameEventEnum.CreateBlock"/>.</summary>
public sealed class Spawner : Component
{
    protected override void WhenStarted() =>
        GEM.instance.AddEvent<createArgs>(GameEventEnum.CreateBlock, OnCreateBlockCallback);

    protected override void WhenDestroyed() =>
        GEM.instance.RemoveEvent<createArgs>(GameEventEnum.CreateBlock, OnCreateBlockCallback);

    private async void OnCreateBlockCallback(createArgs e)
    {
        // An event without a parent spawns under the spawner's own node.
        var parent = e.parent ?? Node;
        var pool = Game.Instance.ObjectPool ?? throw new InvalidOperationException("The game has no object pool yet.");
        var instance = e switch
        {
            { name: { } key } => await pool.Spawn(key, parent),
            { createObj: { } link } => await pool.Spawn(link, parent),
            { createObj2: { } template } => pool.Spawn(template, parent),
            _ => throw new ArgumentException("Nothing to spawn is named.", nameof(e)),
        };

        // A reused instance still sits under its former parent, so it is moved here.
        instance.SetParent(parent);
        instance.LocalPosition = Vector2.Zero;
        if (e.Args is OtherItemArgs args)
        {
            // Init comes after OnSpawn, which the pool has already called; arguments of another
            // type are ignored.
            instance.GetInTree<OtherItem>()?.Init(args);
        }
    }
}
