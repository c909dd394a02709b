using Flickdisc.Drive;

namespace Flickdisc.Scenarios;

/// <summary>The steps of the login roads, as a player takes them.</summary>
public static class SignInSteps
{
    const string HomePage = "Settings";

    extension(GameProcess game)
    {
        public EditionReport Edition() => game.Read<EditionReport>("edition");

        /// <summary>Waits for the menu, and tells who has reached it.</summary>
        public EditionReport ReachMenu()
        {
            game.Gone("Login panel");
            game.Until(HomePage);
            return game.Edition();
        }

        /// <summary>Leaves the minigame, which opens by itself for a returning player whose free ticket is ready.</summary>
        public void LeaveMinigame()
        {
            game.Click("MinigameTutorial/Panel/Ok", "Exit", "Yes");
            game.ReachMenu();
        }

        public void SendNumber(string number)
        {
            game.Type("Number", number);
            game.Click("Login_Continue");
        }

        /// <summary>The code in the text message on the screen.</summary>
        public string ReceivedCode()
        {
            game.Until("Code page/Code");
            return game.TextOf("SMS/Message").Split(' ')[^1];
        }

        /// <summary>Replaces whatever stands in the code field, and confirms.</summary>
        public void SendCode(string code)
        {
            game.Click("Code page/Code");
            for (var i = 0; i < code.Length; i++)
                game.Do("key Backspace");
            game.Do($"type {code}");
            game.Click("Login_Verify");
        }

        /// <summary>Waits for a message and closes it.</summary>
        public void Acknowledge(string message, string button = "OK")
        {
            game.Until(button);
            Assert.Contains(game.Texts(), text => text.Contains(message));
            game.Click(button);
        }
    }
}
