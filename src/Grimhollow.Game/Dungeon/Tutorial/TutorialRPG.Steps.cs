using System.Numerics;
using Grimhollow.Dungeon.Tutorial.Hints;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Tutorials;

namespace Grimhollow.Dungeon.Tutorial;

// The six hints, each run once and each waiting for its room: walk, attack, dash, skill, the boss, the end.
public sealed partial class TutorialRPG
{
    public const string WelcomeText = "Welcome to Grimhollow!   Use your joystick to move.";
    public const string AttackText = "Use your attack and defeat your enemies!";
    public const string DashText = "You can use your dash to dodge attacks!";
    public const string SkillText = "Use your skill to give area damage.";
    public const string BossText = "Defeat the Undead Boss to finish dungeon!";
    public const string EndText = "Well done! Let's make our champion stronger to dominate more dungeons!";

    /// <summary>How far the hero must walk from its start for the welcome to end.</summary>
    public const float WalkAway = 5;

    public int steps;
    public bool stepOnProgress;
    Routine? textAnimCoroutine;

    HintPanel InfoTextPanel => Hud.Hint;

    void CheckSteps()
    {
        if (stepOnProgress) return;
        var step = steps switch
        {
            0 => StepZero(),
            1 => Step1(),
            2 when roomIndex == 1 => Step2(),
            3 when roomIndex == 2 => Step3(),
            4 when roomIndex == 4 => Step4(),
            5 when roomIndex == 4 && rpgTutoFinished => Step5(),
            _ => null,
        };
        if (step is null) return;
        stepOnProgress = true;
        StartRoutine(step);
    }

    IEnumerator<Wait> StepZero()
    {
        InfoTextPanel.Visible = true;
        Type(WelcomeText);
        Hud.JoystickFx.Visible = true;
        while (Vector3.Distance(Hero.Position, scene.PlayerSpawnPos.Position) < WalkAway) yield return Wait.FrameEnd;
        CloseHint(WelcomeText);
        Hud.JoystickFx.Visible = false;
        NextStep();
    }

    IEnumerator<Wait> Step1() => HeldHint(0, scene.Controls.attackButton, AttackText, Hud.AttackButtonFx, () => Hero.attackClicked);

    IEnumerator<Wait> Step2() => HeldHint(3, scene.Controls.dashButton, DashText, Hud.DashButtonFx, () => Hero.dashClicked);

    // The dash hint's one dash is spent by now; the skill hint gives the next.
    IEnumerator<Wait> Step3() => HeldHint(3, scene.Controls.ultiButton, SkillText, Hud.UltiButtonFx, () => Hero.ultiClicked, Hero.SetCanDash);

    /// <summary>A hint that shows its control and holds the game still until that control is first used.</summary>
    IEnumerator<Wait> HeldHint(float delay, Button control, string text, Highlight fx, Func<bool> used, Action? then = null)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        control.Visible = true;
        ShowHint(1, text);
        fx.Visible = true;
        Pause();
        while (!used())
        {
            yield return Wait.FrameEnd;
            // The run's own pause, opened and closed meanwhile, must not let the hint's pause go.
            Game.Clock.Scale = 0;
        }
        Resume();
        then?.Invoke();
        InfoTextPanel.Visible = false;
        fx.Visible = false;
        CloseHint(text);
        NextStep();
    }

    IEnumerator<Wait> Step4()
    {
        yield return Wait.Seconds(1);
        Hero.SetCanDash();
        ShowHint(0, BossText);
        InfoTextPanel.Visible = true;
        CloseHint(BossText);
        yield return Wait.Seconds(3);
        InfoTextPanel.Visible = false;
        NextStep();
    }

    // The last: nothing runs after it but the way home.
    IEnumerator<Wait> Step5()
    {
        yield return Wait.Seconds(1);
        ShowHint(1, EndText);
        InfoTextPanel.Visible = true;
        yield return Wait.Seconds(5);
        InfoTextPanel.Visible = false;
        InfoTextPanel.Text.Text = EndText;
        Game.Preferences.SetInt(PreferenceKeys.RpgTutorial, 1);
        ReturnVillage();
    }

    void ShowHint(int place, string text)
    {
        InfoTextPanel.MoveTo(HintPanel.Places[place]);
        InfoTextPanel.Visible = true;
        Type(text);
    }

    void Type(string text)
    {
        InfoTextPanel.Text.Text = "";
        textAnimCoroutine = StartRoutine(Typewriter.Write(InfoTextPanel.Text, text));
    }

    void CloseHint(string text)
    {
        InfoTextPanel.Text.Text = text;
        StopRoutine(textAnimCoroutine);
    }

    void NextStep()
    {
        stepOnProgress = false;
        steps++;
    }

    void Pause()
    {
        Game.Clock.Scale = 0;
        Hero.SetDontMove(true);
    }

    void Resume()
    {
        Game.Clock.Scale = 1;
        Hero.SetDontMove(false);
    }
}
