using Tabulon;

namespace Threefold.Tests;

public class SheetLoaderTests : RecordTest
{
    [Fact]
    public void Every_sheet_fills_a_table_of_its_own()
    {
        Assert.Equal(52, SerializableSet.Sheets.Count);
        Assert.NotEqual(weaponSheet.Get(0).passive_Rare, bootsSheet.Get(0).passive_Rare);
        Assert.Empty(talent_expSheet.GetDictionary());
        Assert.Contains("weaponSheet.csv", Assert.Throws<KeyNotFoundException>(() => weaponSheet.Get(99)).Message);
    }

    [Fact]
    public void A_stored_override_replaces_only_the_sheets_it_holds_and_a_broken_one_none()
    {
        Preferences.SetString(
            Deserializer.OverrideKey,
            Security.Encrypt("""{"ManualValues":[{"id":4,"value":77}],"weapons":null}""")
        );
        Deserializer.Deserialize(SerializableSet.Load());
        Assert.Equal((1, 77, 5), (ManualValueSheet.Count, ManualValueSheet.Get(4).value, weaponSheet.Count));

        Preferences.SetString(Deserializer.OverrideKey, "not a cipher text");
        Deserializer.Deserialize(SerializableSet.Load());
        Assert.Equal(3, ManualValueSheet.Count);
    }
}
