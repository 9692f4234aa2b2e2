using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Tests.Rendering;

public sealed class UploadBudgetTests
{
    private readonly SteppedClock _clock = new();
    private readonly List<long> _asked = [];

    [Fact]
    public void Bands_are_sized_to_the_time_left_at_what_bytes_have_cost_and_stop_once_it_is_spent()
    {
        var budget = new UploadBudget(_clock) { PerFrame = TimeSpan.FromMilliseconds(3) };

        // Nothing measured yet: 2 ns a byte, so 1.5 MB fit. The picture has only 1 MB left, which
        // takes 1 ms: a byte is now thought to cost 1.5 ns, and the 2 ms left fit 1.33 MB.
        budget.Take(long.MaxValue, Band(1_000_000, 1));
        Assert.True(budget.HasTime);
        budget.Take(long.MaxValue, Band(long.MaxValue, 2.5));
        Assert.False(budget.HasTime);

        // That band cost more than thought (1.875 ns a byte): the next frame's first would get
        // 1.78 MB, but there is only 1 MB left of its share. It goes at 0.5 ns a byte, and the
        // frame after fits more.
        budget.NewFrame();
        Assert.True(budget.HasTime);
        budget.Take(1_000_000, Band(long.MaxValue, 0.5));
        budget.NewFrame();
        budget.Take(long.MaxValue, Band(long.MaxValue, 0));

        Assert.Equal([1_500_000, 1_333_333, 1_000_000, 2_742_856], _asked);
    }

    [Fact]
    public void A_failed_band_spends_the_frames_time_and_a_small_or_stalled_one_teaches_little_of_a_bytes_cost()
    {
        var budget = new UploadBudget(_clock) { PerFrame = TimeSpan.FromMilliseconds(3) };
        Assert.Throws<InvalidDataException>(() => budget.Take(long.MaxValue, _ =>
        {
            _clock.Advance(TimeSpan.FromMilliseconds(4));
            throw new InvalidDataException();
        }));
        Assert.False(budget.HasTime);

        budget.NewFrame();
        budget.Take(long.MaxValue, Band(1024, 50));

        // The first guess still, at 1.5 MB. That band stalls for 30 ms: it counts as 4 ns a byte,
        // not 20, and the running cost rises to 3 ns rather than 11.
        budget.NewFrame();
        budget.Take(long.MaxValue, Band(long.MaxValue, 30));
        budget.NewFrame();
        budget.Take(long.MaxValue, Band(long.MaxValue, 0));
        Assert.Equal([1_500_000, 1_500_000], _asked[..2]);
        Assert.InRange(_asked[2], 999_999, 1_000_000);
    }

    // A band that takes what it is asked for, at most the bytes the picture has left, in the given milliseconds.
    private Func<long, long> Band(long left, double milliseconds) => bytes =>
    {
        _asked.Add(bytes);
        _clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        return Math.Min(bytes, left);
    };
}
