using Newtonsoft.Json;
using Tabulon;

namespace Threefold.Tests;

public sealed class ScrambledTypeTests
{
    [Fact]
    public void Extreme_values_travel_through_JSON_as_plain_numbers()
    {
        var converter = new EncryptedTypeJsonConverter();
        var values = new Sample(new(int.MinValue), new(long.MaxValue), new(-1.5f), new(0.1));

        var json = JsonConvert.SerializeObject(values, converter);

        Assert.Equal("""{"A":-2147483648,"B":9223372036854775807,"C":-1.5,"D":0.1}""", json);
        Assert.Equal(values, JsonConvert.DeserializeObject<Sample>(json, converter));
    }

    private sealed record Sample(EncryptedInt A, EncryptedLong B, EncryptedFloat C, EncryptedDouble D);
}
