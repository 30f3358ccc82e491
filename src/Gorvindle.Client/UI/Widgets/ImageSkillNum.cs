namespace Gorvindle.Client.UI;

/// <summary>Keeps the labels of the prop bar at the stored prop counts.</summary>
public sealed class ImageSkillNum : MyBehaviour
{
    public const string BUTTOMSKILLREFRESH = "buttomSkillRefresh";

    private const int DefaultCount = 5;

    /// <summary>In the order of the props, which are numbered from 1.</summary>
    public List<Label> skillNumList { get; set; } = [];

    protected override void WhenStarted() => getMessAge(null);

    protected override void RegistEvent() => DispathMethod.registerEvent(BUTTOMSKILLREFRESH, getMessAge);

    protected override void RemoveEvent() => DispathMethod.removeEvent(BUTTOMSKILLREFRESH, getMessAge);

    private void getMessAge(object? _)
    {
        for (var i = 0; i < skillNumList.Count; i++)
        {
            CommonFunction.SetLabel(skillNumList[i], LocalData.GetInt($"{LocalKey.Skill}{i + 1}", DefaultCount));
        }
    }
}
