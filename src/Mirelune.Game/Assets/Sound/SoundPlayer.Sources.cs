namespace Mirelune.Game.Assets.Sound;

public sealed partial class SoundPlayer
{
    /// <summary>A pending load of the id only loads from now on; every source of the id stops.</summary>
    public void Stop(string id, bool fadeOut)
    {
        if (_loadingSoundInfos.TryGetValue(id, out var pending))
        {
            _loadingSoundInfos[id] = new SoundInfo(pending.AssetBundleId, null, pending.Path);
        }

        foreach (var wrapper in _playingList.Where(w => w.AssetId == id).ToArray())
        {
            StopSource(wrapper, fadeOut);
        }
    }

    public void StopAll(bool fadeOut)
    {
        foreach (var (key, pending) in _loadingSoundInfos.ToArray())
        {
            _loadingSoundInfos[key] = new SoundInfo(pending.AssetBundleId, null, pending.Path);
        }

        foreach (var wrapper in _playingList.ToArray())
        {
            StopSource(wrapper, fadeOut);
        }
    }

    /// <summary>Stops every source of the id at once and forgets its clip.</summary>
    public void ClearSound(string id)
    {
        foreach (var wrapper in _playingList.Where(w => w.AssetId == id).ToArray())
        {
            Remove(wrapper, SoundPlayer.STOP);
        }

        _audioClips.Remove(id);
    }

    /// <summary>
    /// Keeps what is playing and its clips, a piece fading out included, so that a scene change lets
    /// its fade end rather than cutting it; stops the rest and forgets every other clip and every pending load.
    /// </summary>
    public void ClearSound()
    {
        _loadingSoundInfos.Clear();
        foreach (var wrapper in _playingList.ToArray())
        {
            if (wrapper.Source is not { IsPlaying: true })
            {
                Remove(wrapper, SoundPlayer.STOP);
            }
        }

        var keep = _playingList.Select(w => w.AssetId).ToHashSet(StringComparer.Ordinal);
        foreach (var id in _audioClips.Keys.ToArray())
        {
            if (!keep.Contains(id))
            {
                _audioClips.Remove(id);
            }
        }
    }

    private void StartSource(SoundInfo info)
    {
        var id = info.Id ?? "";
        var wrapper = new AudioSourceWrapper(id, info.Path, info.IsFadeIn, info.PrevSoundStop, info.EventHandler);
        if (_audioClips.GetValueOrDefault(id) is not { } clip)
        {
            wrapper.TellLast(ERROR);
            return;
        }

        wrapper.Source = _host.Audio.Play(clip, _group, info.IsLoop, info.IsFadeIn ? 0f : 1f);
        _playingList.Add(wrapper);
        wrapper.Tell(START, wrapper.Source);
        Watch(wrapper);
    }

    // A fading-in source rises by one step at once and then every step; any source is checked for its end every step.
    private void Watch(AudioSourceWrapper wrapper)
    {
        void Step()
        {
            if (wrapper.Source is not { IsPlaying: true } source)
            {
                Remove(wrapper, COMPLETE);
                return;
            }

            if (source.Volume < 1f)
            {
                source.FadeTo(Math.Min(1f, source.Volume + DelayFadeValue), 0f);
            }
        }

        Step();
        if (_playingList.Contains(wrapper))
        {
            wrapper.Task = _host.Scheduler.Every(DelayFadeTime, Step);
        }
    }

    /// <summary>A source started with stop-previous fades out when asked to; any other stops at once.</summary>
    private void StopSource(AudioSourceWrapper wrapper, bool fadeOut)
    {
        wrapper.Task?.Cancel();
        if (fadeOut && wrapper.PrevSoundStop && wrapper.Source is { IsPlaying: true } source)
        {
            wrapper.IsFadingOut = true;
            void Step()
            {
                if (source.Volume <= 0.001f || !source.IsPlaying)
                {
                    Remove(wrapper, STOP);
                    return;
                }

                source.FadeTo(Math.Max(0f, source.Volume - DelayFadeValue), 0f);
            }

            Step();
            wrapper.Task = _host.Scheduler.Every(DelayFadeTime, Step);
            return;
        }

        Remove(wrapper, STOP);
    }

    private void Remove(AudioSourceWrapper wrapper, string report)
    {
        wrapper.Task?.Cancel();
        wrapper.Source?.Stop();
        _playingList.Remove(wrapper);
        wrapper.TellLast(report);
    }
}
