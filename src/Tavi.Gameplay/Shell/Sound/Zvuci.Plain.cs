namespace Tavi.Gameplay.Shell;

// The sounds that have no rule of their own. "Pusti" plays and "Zaustavi" stops.
public sealed partial class Zvuci
{
    public void Pusti_Zvuk_0() => Play(0); // giggle
    public void Pusti_Zvuk_2() => Play(2); // raspberry toots
    public void Pusti_Zvuk_3() => Play(3); // ouch
    public void Pusti_Zvuk_4() => Play(4); // sneeze
    public void Pusti_Zvuk_5() => Play(5); // dizzy
    public void Pusti_Zvuk_6() => Play(6); // hiccup
    public void Pusti_Zvuk_7() => Play(7); // burp
    public void Pusti_Zvuk_9() => Play(9); // refusal
    public void Pusti_Zvuk_10() => Play(10); // boing
    public void Pusti_Zvuk_11() => Play(11); // whee
    public void Pusti_Zvuk_12() => Play(12); // spin
    public void Pusti_Zvuk_17() => Play(17); // squeaky clean
    public void Pusti_Zvuk_18() => Play(18); // plop
    public void Pusti_Zvuk_19() => Play(19); // level up
    public void Pusti_Zvuk_20() => Play(20); // light off
    public void Pusti_Zvuk_21() => Play(21); // light on
    public void Pusti_Zvuk_22() => Play(22); // little song
    public void Pusti_Zvuk_23() => Play(23); // shop
    public void Pusti_Zvuk_24() => Play(24); // hello
    public void Pusti_Zvuk_25() => Play(25); // egg crack
    public void Pusti_Zvuk_26() => Play(26); // hatched
    public void Pusti_Zvuk_28() => Play(28); // coins
    public void Pusti_Zvuk_31() => Play(31); // eat
    public void Pusti_Zvuk_32() => Play(32); // kiss
    public void Pusti_Zvuk_34() => Play(34); // too full
    public void Pusti_Zvuk_35() => Play(35); // potion grow
    public void Pusti_Zvuk_36() => Play(36); // potion shrink
    public void Pusti_Zvuk_37() => Play(37); // potion sleep
    public void Pusti_Zvuk_38() => Play(38); // potion cure
    public void Pusti_Zvuk_39() => Play(39); // potion hunger
    public void Pusti_Zvuk_40() => Play(40); // potion everything
    public void Pusti_Zvuk_41() => Play(41); // grow up
    public void Pusti_Zvuk_42() => Play(42); // gasp
    public void Pusti_Zvuk_43() => Play(43); // toggle
    public void Pusti_Zvuk_44() => Play(44); // camera
    public void Pusti_Zvuk_45() => Play(45); // into basket
    public void Pusti_Zvuk_48() => Play(48); // wobble
    public void Pusti_Zvuk_49() => Play(49); // whistle
    public void Pusti_Zvuk_50() => Play(50); // belly drum
    public void Pusti_Zvuk_51() => Play(51); // ta da

    public void Zaustavi_Zvuk_13() => Stop(13); // bubbles
    public void Zaustavi_Zvuk_14() => Stop(14); // laugh
    public void Zaustavi_Zvuk_15() => Stop(15); // purr
    public void Zaustavi_Zvuk_16() => Stop(16); // sick moan
    public void Zaustavi_Zvuk_22() => Stop(22); // little song
    public void Zaustavi_Zvuk_23() => Stop(23); // shop
    public void Zaustavi_Zvuk_46() => Stop(46); // sleepy moan
    public void Zaustavi_Zvuk_47() => Stop(47); // hungry moan
}
