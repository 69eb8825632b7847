using CsCheck;

namespace Mirrowfen.Game.Tests.App.Storage;

public sealed class MaskedSaveTests
{
    // Random patterns are NaN only once in 2048 (once in 256 for singles), so half get an all-ones exponent.
    static readonly Gen<(long Key, long Bits)> Doubles =
        Gen.Select(Gen.Long, Gen.OneOf(Gen.Long, Gen.Long.Select(b => b | 0x7FF0_0000_0000_0000)));

    static readonly Gen<(long Key, int Bits)> Singles =
        Gen.Select(Gen.Long, Gen.OneOf(Gen.Int, Gen.Int.Select(b => b | 0x7F80_0000)));

    // A value made under key k from the pattern m ^ k holds exactly the masked pattern m.
    static SecuredDouble Masked((long Key, long Bits) p) => new(p.Key, BitConverter.Int64BitsToDouble(p.Bits ^ p.Key));

    static SecuredFloat Masked((long Key, int Bits) p) => new(p.Key, BitConverter.Int32BitsToSingle(p.Bits ^ (int)p.Key));

    [Fact]
    public void Random_masked_patterns_come_back_from_the_save_file_of_a_restarted_game_with_the_same_bits()
    {
        using var culture = new CultureScope("de-DE");
        using var folder = new SaveFolder();
        Gen.Select(Doubles.Array[1, 12], Singles.Array[1, 12]).Sample((doubles, singles) =>
        {
            folder.Start();
            var storage = JsonDataStorage.Instance;
            var record = new DigRecord();
            for (var i = 0; i < doubles.Length; i++)
            {
                storage.SetSecuredDouble("double " + i, Masked(doubles[i]));
                record.cells.Add(new DigCell { x = i, alpha = Masked(doubles[i]) });
            }
            for (var i = 0; i < singles.Length; i++) storage.SetSecuredFloat("single " + i, Masked(singles[i]));
            storage.Store(new DigSite("cells") { Record = record });
            storage.Save();

            folder.Start();
            var back = JsonDataStorage.Instance;
            var cells = Assert.IsType<DigRecord>(back.GetData("cells")).cells;
            // Equals compares the key and the masked field's bits, so a NaN payload that moved would not match.
            return !folder.Errors.Any()
                && doubles.Select((p, i) => back.GetSecuredDouble("double " + i).Equals(Masked(p))).All(same => same)
                && doubles.Select((p, i) => cells[i].alpha.Equals(Masked(p))).All(same => same)
                && singles.Select((p, i) => back.GetSecuredFloat("single " + i).Equals(Masked(p))).All(same => same);
        }, iter: 300, threads: 1);
    }
}
