/*
 * Provides group ids as compile-time constants, each equal to its member's own name through
 * nameof. Renaming a member therefore changes the id itself, and data that uses the old id must
 * change with it. Code in other assemblies has the old value built in until it is compiled again.
 */
namespace Gorvindle.Client.Config;

/// <summary>The ids of the groups of assets that can be loaded together.</summary>
public static class ResourceFolder
{
    public const string Abinside_Materials = nameof(Abinside_Materials);
    public const string Abinside_Templates_chess = nameof(Abinside_Templates_chess);
    /// <summary>
    /// Case is part of the id: this one ends in "redbag", while the UI group below ends in
    /// "RedBag".
    /// </summary>
    public const string Abinside_Templates_redbag = nameof(Abinside_Templates_redbag);
    public const string Abinside_Templates_UI_RedBag = nameof(Abinside_Templates_UI_RedBag);
    public const string Abinside_Templates_UI = nameof(Abinside_Templates_UI);
    public const string Abinside_Templates = nameof(Abinside_Templates);
    public const string Abinside_DataAsset_Excel = nameof(Abinside_DataAsset_Excel);
    public const string Abinside_DataAsset_RedBagConfig = nameof(Abinside_DataAsset_RedBagConfig);
    /// <summary>
    /// The spelling "reloveJson" is part of the value, so correcting it would change the id.
    /// </summary>
    public const string Abinside_DataAsset_reloveJson = nameof(Abinside_DataAsset_reloveJson);
    public const string Abinside_DataAsset = nameof(Abinside_DataAsset);
    public const string Abinside_Sprite_Common = nameof(Abinside_Sprite_Common);
    public const string Abinside_Sprite_Main = nameof(Abinside_Sprite_Main);
    public const string Abinside_Sprite_NewTask = nameof(Abinside_Sprite_NewTask);
    public const string Abinside_Sprite_Prop = nameof(Abinside_Sprite_Prop);
    public const string Abinside_Sprite_Sign = nameof(Abinside_Sprite_Sign);
    public const string Abinside_Sprite_UniformSize_Head = nameof(Abinside_Sprite_UniformSize_Head);
    public const string Abinside_Sprite = nameof(Abinside_Sprite);
    public const string Abinside_TextAsset = nameof(Abinside_TextAsset);
}
