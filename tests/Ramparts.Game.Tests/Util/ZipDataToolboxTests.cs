/*
 * Covers the packing of objects as indented JSON, compressed and written as Base64, and the three
 * ways back: by registered type name, by type argument, and into an existing list. They differ in
 * how they fail: loading by name answers null, the typed loader lets decoding and unpacking errors
 * through, and the list loader hands back the list unchanged. Most tests pack a Payload with
 * GetZipJsonData, or raw text with Base64ZipEncodeString, so that one chosen stage fails.
 */
using Pelor.Common.Utils;

namespace Ramparts.Game.Tests.Util;

public class ZipDataToolboxTests : GameTest
{
    /// <summary>
    /// The next field lets a payload point to itself, which the serializer test needs.
    /// </summary>
    public sealed class Payload
    {
        public int id;
        public string? name;
        public List<double> values = new();
        public Payload? next;
    }

    static readonly string PayloadName = typeof(Payload).FullName!;

    /// <summary>
    /// The dash, the umlaut and the sharp s are outside ASCII, so a lossy text encoding would break
    /// the round trip.
    /// </summary>
    static Payload Sample() => new() { id = 7, name = "Wall of Ash — Größe", values = { 1.5, 2e9 } };

    [Fact]
    public void A_registered_type_round_trips_by_name()
    {
        // Each test that loads by PayloadName registers the type itself, so none depends on
        // another having run first.
        LoadableTypes.Register<Payload>();

        var loaded = Assert.IsType<Payload>(ZipDataToolbox.LoadZipJsonData(PayloadName, ZipDataToolbox.GetZipJsonData(Sample())));

        Assert.Equal(7, loaded.id);
        Assert.Equal("Wall of Ash — Größe", loaded.name);
        Assert.Equal(new[] { 1.5, 2e9 }, loaded.values);
    }

    [Theory]
    [InlineData("Ramparts.Game.Tests.Util.NoSuchType")]
    [InlineData("System.IO.FileInfo")]              // a real type, never offered for loading
    [InlineData("System.Diagnostics.ProcessStartInfo")]
    public void The_registry_refuses_a_name_it_does_not_hold(string name)
    {
        // The packed text is valid, so the null below comes from the name alone: Find throws, and
        // the loader turns that into null.
        var packed = StringToolbox.Base64ZipEncodeString("{}");

        var e = Assert.Throws<KeyNotFoundException>(() => LoadableTypes.Find(name));
        Assert.Contains("not a loadable type", e.Message);
        Assert.Null(ZipDataToolbox.LoadZipJsonData(name, packed));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not base64!")]
    public void Loading_by_name_answers_null_for_empty_or_bad_text(string? data)
    {
        LoadableTypes.Register<Payload>();
        Assert.Null(ZipDataToolbox.LoadZipJsonData(PayloadName, data));
    }

    [Fact]
    public void Loading_by_name_answers_null_for_a_broken_stream_or_an_unknown_member()
    {
        LoadableTypes.Register<Payload>();
        var badHeader = Convert.FromBase64String(StringToolbox.Base64ZipEncodeString("{}"));
        // The Base64 stays valid while the first packed byte is spoilt, so the failure arises in
        // unpacking, not in decoding.
        badHeader[0] = 0;

        Assert.Null(ZipDataToolbox.LoadZipJsonData(PayloadName, Convert.ToBase64String(badHeader)));
        // Readable JSON still fails here, because Payload has no member called colour and unknown
        // members are not skipped.
        Assert.Null(ZipDataToolbox.LoadZipJsonData(PayloadName, StringToolbox.Base64ZipEncodeString("{\"colour\":1}")));
        Assert.Null(ZipDataToolbox.LoadZipJsonData(PayloadName, StringToolbox.Base64ZipEncodeString("{ not json")));
    }

    [Fact]
    public void The_typed_loader_reads_what_was_written_and_lets_errors_through()
    {
        var loaded = ZipDataToolbox.LoadZipJsonData<Payload>(ZipDataToolbox.GetZipJsonData(Sample()));
        Assert.Equal(7, loaded!.id);
        Assert.Null(ZipDataToolbox.LoadZipJsonData<Payload>(""));

        var badHeader = Convert.FromBase64String(ZipDataToolbox.GetZipJsonData(Sample()));
        badHeader[0] = 0;
        Assert.Throws<InvalidDataException>(() => ZipDataToolbox.LoadZipJsonData<Payload>(Convert.ToBase64String(badHeader)));
        // Three characters are not a whole Base64 group of four, so decoding throws before any
        // unpacking starts.
        Assert.Throws<FormatException>(() => ZipDataToolbox.LoadZipJsonData<Payload>("YQ="));
    }

    [Fact]
    public void The_list_loader_appends_on_success_and_keeps_the_list_otherwise()
    {
        var list = new List<Payload?> { new() { id = 1 } };

        // Empty text gives null, whereas bad text gives the list back; a caller that assigns the
        // result must allow for both.
        Assert.Null(ZipDataToolbox.LoadZipJsonData(list, ""));
        Assert.Same(list, ZipDataToolbox.LoadZipJsonData(list, "YQ="));
        // This unpacks and parses, but numbers cannot become Payload objects; nothing may be added
        // before the failure.
        Assert.Same(list, ZipDataToolbox.LoadZipJsonData(list, StringToolbox.Base64ZipEncodeString("[1,2]")));
        Assert.Single(list);

        Assert.Same(list, ZipDataToolbox.LoadZipJsonData(list, ZipDataToolbox.GetZipJsonData(Sample())));
        Assert.Equal(new[] { 1, 7 }, list.Select(p => p!.id));
        // Without a list there is nowhere to append, so even good data gives null.
        Assert.Null(ZipDataToolbox.LoadZipJsonData<Payload>(null, ZipDataToolbox.GetZipJsonData(Sample())));
    }

    [Fact]
    public void An_object_the_serializer_cannot_write_gives_the_empty_text()
    {
        var loop = Sample();
        // The object now contains itself, a cycle that cannot be written as JSON; the error
        // becomes empty text rather than an exception.
        loop.next = loop;
        Assert.Equal("", ZipDataToolbox.GetZipJsonData(loop));
    }

    [Fact]
    public void The_payload_is_indented_json()
    {
        var json = StringToolbox.Base64ZipDecodeString(ZipDataToolbox.GetZipJsonData(new Payload { id = 3 }));
        // Line ends are normalised first because the indented output may use either form; the two
        // spaces prove the indentation.
        Assert.Contains("\n  \"id\": 3", json.Replace("\r\n", "\n"));
    }
}
