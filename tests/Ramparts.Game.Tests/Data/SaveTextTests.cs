/*
 * Holds SaveText to the output of the plain route, SaveJson followed by SaveEnvelope, and checks
 * that repeating a save text allocates no memory. Serialized builds the expected file text and
 * Taken the actual one, both as ASCII strings that can be compared directly. The tests run this
 * over the stored record types with several fillings, then over small private types holding values
 * that are hard to format, and last over a type that falls back to the serializer.
 */
using System.Text;
using BaseGame;
using GameBase;
using VarnLib;

namespace Ramparts.Game.Tests.Data;

public sealed class SaveTextTests : DataTest
{
    /// <summary>Every record type the save store writes.</summary>
    public static TheoryData<Type> Records()
    {
        var data = new TheoryData<Type>();
        // A record type joins the cases as soon as UserData has a public field of it; the types
        // listed below must be added by hand.
        foreach (var f in typeof(UserData).GetFields()) data.Add(f.FieldType);
        foreach (var t in new[] { typeof(CraftDBData), typeof(GamePointDBModel), typeof(ListMasteryDBModel), typeof(ListResearchDBModel), typeof(WallSaveModel) })
            data.Add(t);
        return data;
    }

    /// <summary>
    /// A byte outside ASCII would turn into a question mark here, so both helpers rely on the
    /// envelope being plain ASCII.
    /// </summary>
    static string Serialized(object record) => Encoding.ASCII.GetString(Encoding.UTF8.GetBytes(SaveEnvelope.Wrap(SaveJson.Serialize(record))));

    static string Taken(object record) => Encoding.ASCII.GetString(SaveText.Of(record));

    [Theory]
    [MemberData(nameof(Records))]
    public void TheTextIsTheSerializersToTheByteAndTakingItAgainAllocatesNothing(Type type)
    {
        var fresh = Activator.CreateInstance(type)!;
        Assert.Equal(SaveJson.Serialize(fresh), SaveEnvelope.Unwrap(Taken(fresh)));

        for (var seed = 0; seed < 4; seed++)
        {
            var record = Activator.CreateInstance(type)!;
            RecordFiller.Fill(record, seed);
            // Compares the unwrapped JSON first, so a mismatch shows up as readable text; the next
            // check covers the envelope as well.
            Assert.Equal(SaveJson.Serialize(record), SaveEnvelope.Unwrap(Taken(record)));
            Assert.Equal(Serialized(record), Taken(record));
        }

        var steady = Activator.CreateInstance(type)!;
        RecordFiller.Fill(steady, 1);
        // A warm-up call, since the first one for a type may allocate. Nothing else may stand
        // between the two counter readings, as even a string made by Taken would be counted.
        SaveText.Of(steady);
        var before = GC.GetAllocatedBytesForCurrentThread();
        SaveText.Of(steady);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AnEnumKeyWithoutANameIsWrittenAsItsNumber()
    {
        var currency = new UserCurrency();
        // No name exists for 77, so the key has to appear as "77", whereas named boosters are
        // written by name.
        currency.Booster[(Const.BoosterId)77] = 3;
        Assert.Equal(SaveJson.Serialize(currency), SaveEnvelope.Unwrap(Taken(currency)));
    }

    sealed class Awkward
    {
        /// <summary>
        /// Covers very large and very small magnitudes, a whole number too long for a double to
        /// hold exactly, the smallest positive double, a whole value, negative zero, and three
        /// values that JSON has no number for.
        /// </summary>
        public double[] Doubles = { 0.1, 1e21, 1e-7, -2.5, 123456789012345678, 5e-324, double.MaxValue, 500, -0.0, double.NaN, double.PositiveInfinity, double.NegativeInfinity };
        public List<float> Floats { get; set; } = new() { 0.1f, 3e20f, 1e-8f, -1.5f, 7f, float.NaN, float.NegativeInfinity };
        /// <summary>
        /// Covers quotes and backslashes in a key, control characters, line separators, a character
        /// made of a surrogate pair, an empty key and a null value.
        /// </summary>
        public Dictionary<string, string?> Texts { get; set; } = new()
        {
            ["quote\" back\\"] = "ctl\u0001\u001f\t\n\r\b\f é 日本 \u0085\u2028\u2029 \ud83d\ude00 end",
            [""] = null,
        };
        public int? None { get; set; }
        public long? Some { get; set; } = long.MinValue;
        public Const.BoosterId Booster { get; set; } = Const.BoosterId.Drill;
        public Inner? Nested { get; set; } = new();
        public Inner? Absent { get; set; }
    }

    sealed class Inner
    {
        public bool[] Flags = { true, false };
        public string? Name { get; set; } = "inner";
    }

    [Fact]
    public void AwkwardNumbersAndTextsAreWrittenAsTheSerializerWritesThem()
    {
        var awkward = new Awkward();
        Assert.Equal(SaveJson.Serialize(awkward), SaveEnvelope.Unwrap(Taken(awkward)));
        Assert.Equal(Serialized(awkward), Taken(awkward));
        SaveText.Of(awkward);
        var before = GC.GetAllocatedBytesForCurrentThread();
        SaveText.Of(awkward);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The DateTime member takes this type off the planned route. Only the text is compared, with
    /// no claim about allocation.
    /// </summary>
    sealed class Dated
    {
        public DateTime When { get; set; } = new(2026, 3, 10, 9, 30, 0, DateTimeKind.Utc);
        public int Count { get; set; } = 4;
    }

    [Fact]
    public void ARecordTypeBeyondThePlansIsWrittenByTheSerializer()
    {
        var dated = new Dated();
        Assert.Equal(Serialized(dated), Taken(dated));
        Assert.Contains("2026-03-10T09:30:00Z", SaveEnvelope.Unwrap(Taken(dated)));
    }
}
