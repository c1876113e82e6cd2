/*
 * Covers KelPreferences, a store of keyed values whose kind (whole number, fraction or text)
 * matters as much as the value. Values go in through the setters, or all at once through
 * Serialize, which despite its name reads JSON into the store, while ToJson writes it out. The
 * store belongs to the current runtime, so each test gets an empty one from its own TestRuntime.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hushfoot.Tests;

public sealed class KelPreferencesTests : IDisposable
{
    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_getter_answers_only_its_own_kind_and_a_setter_replaces_value_and_kind()
    {
        KelPreferences.SetInt("k", 1);
        // A value of another kind is not converted: the whole number 1 read as a float gives the
        // fallback 5, though HasKey still finds the key.
        Assert.Equal((5f, 1, "d", true), (KelPreferences.GetFloat("k", 5), KelPreferences.GetInt("k"), KelPreferences.GetString("k", "d"), KelPreferences.HasKey("k")));

        KelPreferences.SetFloat("k", 0.5f);
        Assert.Equal((7, 0.5f, ""), (KelPreferences.GetInt("k", 7), KelPreferences.GetFloat("k"), KelPreferences.GetString("k")));

        KelPreferences.SetString("k", "owl");
        Assert.Equal((0, 0f, "owl"), (KelPreferences.GetInt("k"), KelPreferences.GetFloat("k"), KelPreferences.GetString("k")));

        // Keys are case-sensitive, so "K" is absent although "k" was set.
        Assert.Equal((false, 3, "none"), (KelPreferences.HasKey("K"), KelPreferences.GetInt("K", 3), KelPreferences.GetString("absent", "none")));
    }

    [Fact]
    public void Numbers_in_json_text_are_whole_or_fractions_by_how_they_are_written()
    {
        // 2 is whole, while 2.0 and 1e3 are fractions. 5000000000 is written as a whole number but
        // exceeds the int range, so both number getters give their fallback.
        KelPreferences.Serialize("""{"n": 2, "f": 2.0, "e": 1e3, "big": 5000000000, "s": "x", "b": true, "o": {}}""");

        Assert.Equal((2, 9f), (KelPreferences.GetInt("n"), KelPreferences.GetFloat("n", 9)));
        Assert.Equal((9, 2f), (KelPreferences.GetInt("f", 9), KelPreferences.GetFloat("f")));
        Assert.Equal(1000f, KelPreferences.GetFloat("e"));
        Assert.Equal((9, 9f), (KelPreferences.GetInt("big", 9), KelPreferences.GetFloat("big", 9)));
        Assert.Equal("x", KelPreferences.GetString("s"));
        Assert.Equal((9, "d", true), (KelPreferences.GetInt("b", 9), KelPreferences.GetString("o", "d"), KelPreferences.HasKey("o")));
    }

    [Fact]
    public void The_text_of_the_store_reads_back_as_the_same_values_of_the_same_kinds_in_the_same_order()
    {
        Assert.Empty(JsonNode.Parse(KelPreferences.ToJson())!.AsObject());
        KelPreferences.SetString("name", "Hush \"foot\" 悄悄");
        // Must be written so that it still reads as a fraction; a bare 2 would come back as a
        // whole number and GetFloat would give its fallback.
        KelPreferences.SetFloat("whole", 2);
        KelPreferences.SetFloat("small", 1e-20f);
        KelPreferences.SetInt("coins", -40);
        string json = KelPreferences.ToJson();

        KelPreferences.Clear();
        Assert.Equal("", KelPreferences.GetString("name"));
        KelPreferences.Serialize(json);

        Assert.Equal(("Hush \"foot\" 悄悄", 2f, 1e-20f, -40), (KelPreferences.GetString("name"), KelPreferences.GetFloat("whole"), KelPreferences.GetFloat("small"), KelPreferences.GetInt("coins")));
        Assert.Equal(["name", "whole", "small", "coins"], JsonNode.Parse(KelPreferences.ToJson())!.AsObject().Select(entry => entry.Key));
    }

    [Fact]
    public void Bad_text_leaves_the_store_as_it_was_and_a_store_that_is_no_object_refuses_keys_until_one_is_put_back()
    {
        KelPreferences.SetInt("coins", 3);
        // The text is parsed before the store is replaced, so a failure halfway loses nothing.
        Assert.ThrowsAny<JsonException>(() => KelPreferences.Serialize("{\"coins\": "));
        Assert.Equal(3, KelPreferences.GetInt("coins"));

        // An array is valid JSON and does replace the store, but it has no keys, so getters and
        // setters throw until an object is put in.
        KelPreferences.Serialize("[1, 2]");
        Assert.Throws<InvalidOperationException>(() => KelPreferences.GetInt("coins"));
        Assert.Throws<InvalidOperationException>(() => KelPreferences.SetInt("coins", 1));

        // The value itself is kept, not a copy of it.
        var root = new JsonObject();
        KelPreferences.Serialize(root);
        root["coins"] = 8;
        Assert.Equal(8, KelPreferences.GetInt("coins"));
    }

    [Fact]
    public void Each_launch_has_a_store_of_its_own()
    {
        KelPreferences.SetInt("coins", 3);
        using (new TestRuntime())
            Assert.False(KelPreferences.HasKey("coins"));
        // The second runtime took over as the current one, so the first is made current again
        // before its store is read.
        run.Runtime.MakeCurrent();
        Assert.Equal(3, KelPreferences.GetInt("coins"));
    }
}
