/*
 * Checks which form of a Korean particle Particles picks for a word, both joined to it (After) and
 * alone (FormFor). The choice rests on the word's last character: a syllable, a digit as it is
 * read, or something with no known reading.
 */
using CatQuiz.Game.Hangul;

namespace CatQuiz.Game.Tests.Hangul;

public sealed class ParticlesTests
{
    /// <summary>
    /// A final ㄹ counts as a consonant except for Toward, where 달 takes 로 like a vowel. Latin
    /// letters, symbols, a lone ㅂ and the empty word get both forms, as in 이(가).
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
    [InlineData("Momo", Particle.Toward, "Momo(으)로")]
    [InlineData("나비☆", Particle.Object, "나비☆을(를)")]
    [InlineData("나ㅂ", Particle.Toward, "나ㅂ(으)로")]
    [InlineData("", Particle.Subject, "이(가)")]
    public void The_particle_follows_the_last_syllables_final_consonant(string word, Particle particle, string text) =>
        Assert.Equal(text, Particles.After(word, particle));

    // Every final digit as it is read aloud: 영 삼 육 close with a consonant, 일 칠 팔 with ㄹ, the rest with a vowel.
    [Theory]
    [InlineData('0', "이", "은", "을", "으로")]
    [InlineData('1', "이", "은", "을", "로")]
    [InlineData('2', "가", "는", "를", "로")]
    [InlineData('3', "이", "은", "을", "으로")]
    [InlineData('4', "가", "는", "를", "로")]
    [InlineData('5', "가", "는", "를", "로")]
    [InlineData('6', "이", "은", "을", "으로")]
    [InlineData('7', "이", "은", "을", "로")]
    [InlineData('8', "이", "은", "을", "로")]
    [InlineData('9', "가", "는", "를", "로")]
    public void A_final_digit_takes_the_particle_its_reading_asks_for(char digit, string subject, string topic, string obj, string toward)
    {
        // 치즈 alone would take 가, so 이 after 치즈0 shows that the digit decides.
        var word = "치즈" + digit;
        Assert.Equal(
            [subject, topic, obj, toward],
            new[] { Particle.Subject, Particle.Topic, Particle.Object, Particle.Toward }.Select(p => Particles.FormFor(word, p)));
    }
}
