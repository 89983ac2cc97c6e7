/*
 * Records which AudioHeader check a sound file passed, judged by content, not extension.
 */
namespace Slingshot.Engine.Audio;

public enum AudioFormat
{
    Wav,
    OggVorbis,
}
