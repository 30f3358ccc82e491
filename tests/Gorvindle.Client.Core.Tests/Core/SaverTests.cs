/*
 * Checks the player's saved state through Saver: defaults, what is written and when, and what a
 * restart reads back. Restart matters because values read without it could come from memory and
 * not from the save file.
 */
namespace Gorvindle.Client.Tests;

public sealed class SaverTests : IDisposable
{
    private const int Bomb = (int)ePropType.eBomb;

    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ANewPlayerGetsTheDefaultsAndNothingIsSavedUntilSomethingChanges()
    {
        Assert.Equal((true, 0, "英文"), (Saver.musicBg, Saver.GoldNum, Saver.Language));
        Assert.All(
            Enum.GetValues<ePropType>().Cast<int>(),
            id => Assert.Equal(PropInfoInfo.GetInfoById(id)!.m_startNum, Saver.GetPropNum(id)));

        // Writing the value already held is no change, so none of these lines may create a save
        // entry.
        Saver.musicEffect = true;
        Saver.GoldNum = 0;
        Saver.SetPropNum(Bomb, Saver.GetPropNum(Bomb));
        Saver.SetPropNum(99, 1);
        Assert.Equal(0, Saver.GetPropNum(99));
        // Setting and reading the unknown id log one error each, and the read gives 0.
        Assert.Equal(2, _player.Phone.Log.TakeErrors("Prop is not find !!! ID : 99").Count);
        Assert.DoesNotContain(["S_BGMusic", "S_EffectMusic", "S_GoldNum", "S_PropNumList", "S_Language"], SaveFile.Has);
    }

    [Fact]
    public void ChangesSurviveARestartAndOnlyDecreasesCountAsGoldSpent()
    {
        Saver.musicBg = false;
        Saver.RedBagNum = 0.3f;
        Saver.SetPropNum(Bomb, 7);
        // Gold goes 0, 100, 40, 90; only the drop from 100 to 40 counts as spent, which gives the
        // 60 below.
        Saver.GoldNum = 100;
        Saver.GoldNum = 40;
        Saver.GoldNum = 90;

        _player.Restart();
        Assert.Equal((false, 0.3f, 7, 90), (Saver.musicBg, Saver.RedBagNum, Saver.GetPropNum(Bomb), Saver.GoldNum));
        Assert.Equal(60, Data.Instance.ToDayUseGold);
    }

    [Fact]
    public void APropThatTheSaveLacksStartsAtItsCountAndIsSavedWithTheRest()
    {
        const int RainBow = (int)ePropType.eRainBow;
        // Replaces the save as part of the restart, so the new run loads a prop list that holds
        // nothing but id 1, the bomb.
        _player.Restart(() => File.WriteAllText(SavePath, """{"S_PropNumList": {"1": 3}}"""));
        Assert.Equal(3, Saver.GetPropNum(Bomb));
        Assert.All(
            Enum.GetValues<ePropType>().Cast<int>().Where(id => id != Bomb),
            id => Assert.Equal(PropInfoInfo.GetInfoById(id)!.m_startNum, Saver.GetPropNum(id)));

        // Changing one prop must write the whole list: the bomb's 3 has to survive the second
        // restart beside the new 9.
        Saver.SetPropNum(RainBow, 9);
        _player.Restart();
        Assert.Equal((3, 9), (Saver.GetPropNum(Bomb), Saver.GetPropNum(RainBow)));
    }

    private string SavePath => Path.Combine(_player.Phone.DataFolder, "save.json");
}
