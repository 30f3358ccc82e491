namespace Gorvindle.Client.UI;

/// <summary>The shades of one colour that a glossy surface is painted in; the theme lists them.</summary>
/// <param name="Light">The top of the face.</param>
/// <param name="Main">The foot of the face.</param>
/// <param name="Side">The thickness that shows under the face.</param>
/// <param name="Edge">The outline of the surface and of the text on it.</param>
public sealed record Tone(Color Light, Color Main, Color Side, Color Edge);
