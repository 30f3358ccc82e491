namespace Gorvindle.Client.Sdk;

/// <summary>The windows whose opening and closing the log service records.</summary>
public enum aliyunSystemT
{
    systemtype_task,
    systemtype_daily,
    systemtype_spin,
    systemtype_clcikcash,
    systemtype_newuser,
    systemtype_onlinecash,
    systemtype_hourlottery,
    systemtype_dailytask,
}
