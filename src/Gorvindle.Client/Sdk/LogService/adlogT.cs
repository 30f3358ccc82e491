namespace Gorvindle.Client.Sdk;

/// <summary>The place in the game that offers an ad or pays cash, as the log service numbers them.</summary>
public enum adlogT
{
    adlog_default,
    adlog_spin,
    adlog_levelcash,
    adlog_wincash,
    adlog_sign,
    adlog_FirstRedbag,
    adlog_resurgence,
    adlog_bubblecash,
    adlog_clickcash,
    adlog_onlinecash,
    adlog_dailycash,
    adlog_hourKill,
    adlog_task,
    adlog_dailytask,
    adlog_buypop1,
    adlog_buypop2,
    adlog_buypop3,
    adlog_buypop4,
    adlog_dailytask120,
    adlog_dailytask720,
    adlog_startcash,
}
