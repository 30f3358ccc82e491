namespace Gorvindle.Client.UI;

/// <summary>The activities that have an icon or a title.</summary>
public enum EIConType
{
    None = 0,

    /// <summary>The flash kill.</summary>
    Miaosha = 1,

    /// <summary>The surprise box.</summary>
    Manghe = 2,

    /// <summary>The shaking red bag.</summary>
    Doudong = 3,

    /// <summary>The floating red bag.</summary>
    Piaofu = 4,

    /// <summary>The withdraw ladder.</summary>
    Jieti = 5,

    /// <summary>The sign-in.</summary>
    Qiandao = 6,

    /// <summary>Recruiting apprentices.</summary>
    Shoutu = 7,

    /// <summary>The level pass.</summary>
    Guoguan = 8,

    /// <summary>The lucky wheel.</summary>
    XingfuZP = 9,

    /// <summary>The hourly kill.</summary>
    ZhengdianSha = 10,
}
