namespace Gorvindle.Client.Config;

/// <summary>The languages of the text table. The names are part of its files' paths.</summary>
public enum ELanguage
{
    CN = 1,
    EN = 2,
}
