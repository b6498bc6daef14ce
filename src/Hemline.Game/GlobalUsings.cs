global using Hemline.Game.Foundation;
global using Hemline.Game.Foundation.Items;
global using Hemline.Game.Foundation.Profile;
global using Hemline.Game.Runway;
global using Timer = Hemline.Game.Foundation.Timer;
