global using Pelmarch.Model;
global using Pelmarch.Model.Colony;
global using Pelmarch.Online.Accounts;
global using Pelmarch.Online.CloudSave;
global using Pelmarch.Platform.Services.Accounts;
global using Pelmarch.Platform.Services.Cloud;
global using QuorvelSDK.Model;
