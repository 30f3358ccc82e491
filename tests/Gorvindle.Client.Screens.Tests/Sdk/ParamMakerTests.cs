/*
 * Pins down the exact text that ParamMaker builds for addresses and signatures, using a known MD5
 * value to anchor the hash.
 */
namespace Gorvindle.Client.Tests.Sdk;

public sealed class ParamMakerTests
{
    [Fact]
    public void ValuesAreSignedInOrdinalKeyOrderWithBlanksAndTheBody()
    {
        using var player = Player.StartEmpty();
        CvAppConfig.Ins.VerifyKey = "key";
        var param = new ParamMap { ["adOrigin"] = "a b&", ["blank"] = null, ["VuveId"] = "V" };

        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Md5Helper.calc("abc"));
        // Ordinal order puts "V" before "a". The address encodes values, but the signature below
        // takes them raw, and a null leaves just its separator.
        Assert.Equal("VuveId=V&adOrigin=a+b%26&blank=", ParamMaker.makeUrlParamString(param));
        Assert.Equal(Md5Helper.calc("-V-a b&---5-key"), ParamMaker.makeVerifyString(param, new() { ["gold"] = "5" }));
        Assert.Equal(Md5Helper.calc("V-a b&--key"), ParamMaker.makeVerifyString(param));
        Assert.Equal("mine", ParamMaker.ProcessingGeneralParam(new() { ["id"] = "mine" })["id"]);
    }
}
