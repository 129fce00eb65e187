/*
 * Checks the particle that Particles.After joins to a word, comparing the whole returned string,
 * with one row for each kind of word ending.
 */
using CatQuiz.Game.Hangul;

namespace CatQuiz.Game.Tests.Hangul;

public sealed class ParticlesTests
{
    /// <summary>
    /// A final consonant takes 이, 은, 을 or 으로 and an open syllable takes 가, 는, 를 or 로, but a ㄹ final
    /// also takes 로, as in 달로. A word that is empty or ends in anything but a whole syllable gets
    /// both forms.
    /// </summary>
    [Theory]
    [InlineData("나비", Particle.Subject, "나비가")]
    [InlineData("보리냥", Particle.Subject, "보리냥이")]
    [InlineData("똠", Particle.Topic, "똠은")]
    [InlineData("치즈", Particle.Topic, "치즈는")]
    [InlineData("리본", Particle.Object, "리본을")]
    [InlineData("모자", Particle.Object, "모자를")]
    [InlineData("집", Particle.Toward, "집으로")]
    [InlineData("고양이", Particle.Toward, "고양이로")]
    [InlineData("달", Particle.Toward, "달로")]
    [InlineData("Nabi", Particle.Subject, "Nabi이(가)")]
    [InlineData("냥2", Particle.Topic, "냥2은(는)")]
    [InlineData("나비☆", Particle.Object, "나비☆을(를)")]
    [InlineData("나ㅂ", Particle.Toward, "나ㅂ(으)로")]
    [InlineData("", Particle.Subject, "이(가)")]
    public void The_particle_follows_the_last_syllables_final_consonant(string word, Particle particle, string text) =>
        Assert.Equal(text, Particles.After(word, particle));
}
