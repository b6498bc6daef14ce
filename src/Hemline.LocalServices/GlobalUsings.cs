global using Hemline.Game.Screens.Kit;
global using Hemline.Game.Services;
global using Hemline.Game.Services.Contracts;
global using Hemline.LocalServices.Ads;
global using Hemline.LocalServices.Consent;
global using Hemline.LocalServices.Device;
global using Hemline.LocalServices.Events;
global using Hemline.LocalServices.Network;
