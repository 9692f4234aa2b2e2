/*
 * Tests packing text into Base64 of a zlib stream and back. Round trips show that nothing is lost,
 * and a stream made elsewhere ties the format to the standard. The other cases require damaged,
 * foreign or oversized input to give null, so a caller checks for null instead of catching
 * exceptions.
 */
using System.Text;
using CsCheck;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Tests.Framework.Util;

public sealed class TextPackingTests
{
    /// <summary>
    /// Surrogates are left out because a lone half has no UTF-8 form and would come back changed.
    /// Lengths start at 1 since empty text packs to null.
    /// </summary>
    [Fact]
    public void Any_text_comes_back_unchanged() =>
        Gen.String[Gen.Char.Where(c => !char.IsSurrogate(c)), 1, 3000]
            .Sample(text => Assert.Equal(text, StringUtil.Decompress(StringUtil.Compress(text))));

    [Fact]
    public void A_long_save_with_korean_and_japanese_names_survives()
    {
        var save = string.Concat(Enumerable.Repeat("{\"name\":\"민수\",\"rival\":\"みなみ\",\"day\":12},", 5000));
        Assert.Equal(save, StringUtil.Decompress(StringUtil.Compress(save)));
    }

    [Fact]
    public void Packed_text_is_base64_of_a_standard_zlib_stream()
    {
        // Made by another zlib implementation, so the format is not only our own round trip.
        Assert.Equal("민수와 abc", StringUtil.Decompress("eJx7vX7Pm44Zb2Y2KCQmJQMAPlgHrg=="));

        var packed = Convert.FromBase64String(StringUtil.Compress("abc")!);
        Assert.Equal(0x78, packed[0]);
        // A zlib header's first two bytes, read as one big-endian number, must be a multiple of
        // 31.
        Assert.Equal(0, ((packed[0] << 8) | packed[1]) % 31);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Nothing_packs_to_nothing(string? text)
    {
        Assert.Null(StringUtil.Compress(text));
        Assert.Null(StringUtil.Decompress(text));
    }

    /// <summary>
    /// The first text is not Base64, the second is Base64 but not a zlib stream, and the third is
    /// the valid text from above with its end cut off.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("YWJj")]
    [InlineData("eJx7vX7Pm44Zb2Y2KCQmJQMAPlgHr")]
    public void Text_that_is_not_a_packed_save_gives_nothing(string text) =>
        Assert.Null(StringUtil.Decompress(text));

    [Fact]
    public void A_cut_or_damaged_save_gives_nothing()
    {
        var packed = StringUtil.DeflaterWithUTF8(Encoding.UTF8.GetBytes(new string('x', 500) + "민수"));
        // Six bytes take away the four-byte checksum and the last two bytes of compressed data.
        Assert.Null(StringUtil.InflaterWithUTF8(packed[..^6]));

        var damaged = (byte[])packed.Clone();
        // Only the checksum is touched, so the data still inflates in full and the mismatch alone
        // must cause the refusal.
        damaged[^1] ^= 0x55;
        Assert.Null(StringUtil.InflaterWithUTF8(damaged));
    }

    [Fact]
    public void A_stream_that_inflates_past_the_limit_gives_nothing()
    {
        // Eight MiB of zero bytes shrink to under 20,000 characters, so the packed length says
        // nothing about the final size. The limit is inclusive: exactly maxBytes still passes, and
        // each zero byte becomes one char, hence the equal Length.
        var bomb = Convert.ToBase64String(StringUtil.DeflaterWithUTF8(new byte[8 * 1024 * 1024]));
        Assert.True(bomb.Length < 20_000);

        Assert.Null(StringUtil.Decompress(bomb, maxBytes: 1024 * 1024));
        Assert.Equal(8 * 1024 * 1024, StringUtil.Decompress(bomb, maxBytes: 8 * 1024 * 1024)!.Length);
    }

    [Fact]
    public void Byte_halves_pair_up()
    {
        var bytes = Encoding.UTF8.GetBytes("하루 日曜");
        Assert.Equal("하루 日曜", StringUtil.InflaterWithUTF8(StringUtil.DeflaterWithUTF8(bytes)));
    }
}
