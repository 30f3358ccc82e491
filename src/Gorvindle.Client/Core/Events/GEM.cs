namespace Gorvindle.Client.Core;

/// <summary>The way to the game layer's one event hub: <c>GEM.instance.OnEvent(key)</c>.</summary>
public sealed class GEM : SingleInstance<EventController<GameEventEnum>>;
