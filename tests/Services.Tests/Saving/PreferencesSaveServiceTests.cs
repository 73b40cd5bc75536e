/*
 * Checks the save service that keeps its values in PreferenceStore: the order of its key list, the
 * default it falls back to, the kind a raw value takes and the fate of a damaged record. xunit
 * builds a new instance of the class for each case, so a case starts with its own host and
 * service. Some checks read PreferenceStore directly and so pin the names of the stored entries
 * too.
 */
using Quorvel.Engine.Storage;
using Quorvel.Services.Saving;

namespace Quorvel.Services.Tests.Saving;

public sealed class PreferencesSaveServiceTests : IDisposable
{
    private readonly TestHost _game = new();
    private readonly PreferencesSaveService _saves = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_key_is_listed_once_however_often_it_is_saved_and_deleted()
    {
        _saves.DeleteKey("c");
        Array.ForEach(["a", "b", "c", "a"], key => _saves.Save(key, 1));
        _saves.DeleteKey("b");
        Assert.Equal(["a", "c"], _saves.GetAllKeys());

        _saves.Save("b", 2);
        Assert.Equal(["a", "c", "b"], _saves.GetAllKeys());

        _saves.DeleteAll();
        _saves.Save("d", 3);
        Assert.Equal(["d"], _saves.GetAllKeys());
        // The default of -1 tells a missing index entry from the real index 0.
        Assert.Equal((1, 0), (PreferenceStore.GetInt("ss.keysCount"), PreferenceStore.GetInt("ss i.d", -1)));
        Assert.Equal("d", PreferenceStore.GetString("ss.0"));
    }

    [Fact]
    public void A_missing_key_or_one_of_another_kind_gives_the_default()
    {
        _saves.Save("float", 2.5f);

        Assert.Equal((7, "no", true), (_saves.Load("float", 7), _saves.Load("float", "no"), _saves.Load("x", true)));
        Assert.Single(_game.TakeErrors());
    }

    [Theory]
    [InlineData("12", 12)]
    [InlineData(-1, -1)]
    [InlineData(-2, -2)]
    [InlineData(2.5, 2.5f)]
    [InlineData("-1.0", -1f)]
    [InlineData("1,5", "1,5")]
    [InlineData(true, "True")]
    public void A_raw_value_is_stored_as_the_kind_it_looks_like_and_is_not_listed(object value, object expected)
    {
        _saves.SaveRaw("k", value);

        Assert.Equal(expected, _saves.LoadRaw("k"));
        Assert.Empty(_saves.GetAllKeys());
    }

    [Theory]
    [InlineData("{\"Level\":1,\"Vox")]
    [InlineData("garbage")]
    [InlineData("[1, 2]")]
    public void An_unreadable_record_is_reported_once_and_kept(string damaged)
    {
        _saves.Save("hold", damaged);

        Assert.Equal(9, _saves.Load("hold", Hold.Of(9)).Level);
        // The relaunch sits between two failing loads, so the single error below shows that the
        // damage is not reported again in a later launch.
        _game.Relaunch();
        Assert.Equal(9, _saves.Load("hold", Hold.Of(9)).Level);

        Assert.Single(_game.TakeErrors());
        Assert.Equal(damaged, PreferenceStore.GetString("hold.corrupt"));
    }
}
